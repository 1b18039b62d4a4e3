namespace Vel.Info;

/// <summary>
/// The shared input gate: player movement and the camera ignore input while it is closed; screens
/// and battle steps close it while they run and open it afterwards.
/// </summary>
public class Input
{
    public bool allowed = true;

    public bool Allowed
    {
        get => allowed;
        set => allowed = value;
    }
}
