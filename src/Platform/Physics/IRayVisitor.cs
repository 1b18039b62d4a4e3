namespace Platform;

/// <summary>Takes the shapes a broad-phase ray walk offers; returns the distance beyond which nothing more is wanted.</summary>
interface IRayVisitor
{
    float Visit(PhysicsShape shape, float maxDistance);
}
