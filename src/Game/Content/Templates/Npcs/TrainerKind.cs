/*
 * Holds the fixed table of trainer kinds that drives the rest of the trainer content.
 * TrainerTemplates walks All and registers one template per entry, TrainerFigure takes the colours
 * and the accessory from it, and the billboard shows Name. Accent colours the accessory, and Hair
 * also colours the shoes.
 */
using Platform;

namespace Critterholm;

/// <summary>One trainer kind: its number (the key of the factory and of the opponent queues), its name, colours and accessory.</summary>
public sealed record TrainerKind(int Id, string Name, Rgba Coat, Rgba Trousers, Rgba Skin, Rgba Hair, Rgba Accent, TrainerAccessory Accessory)
{
    /// <summary>
    /// Joins number and name, as in "1_Hiker". It ends the template's path and also names the root
    /// object, so changing an entry's Id or Name changes the path the template is registered under,
    /// and paths stored elsewhere must follow.
    /// </summary>
    public string FileName => Id + "_" + Name;

    /// <summary>Kind 1 is the one the test opponent uses.</summary>
    public static readonly TrainerKind[] All =
    [
        new(1, "Hiker", new Rgba(0.3f, 0.55f, 0.3f), new Rgba(0.35f, 0.3f, 0.25f), new Rgba(0.93f, 0.76f, 0.62f), new Rgba(0.35f, 0.22f, 0.12f), new Rgba(0.85f, 0.5f, 0.2f), TrainerAccessory.Backpack),
        new(2, "Scout", new Rgba(0.8f, 0.25f, 0.22f), new Rgba(0.2f, 0.25f, 0.4f), new Rgba(0.8f, 0.6f, 0.45f), new Rgba(0.1f, 0.08f, 0.06f), new Rgba(0.95f, 0.95f, 0.9f), TrainerAccessory.Cap),
        new(3, "Keeper", new Rgba(0.55f, 0.4f, 0.25f), new Rgba(0.3f, 0.35f, 0.2f), new Rgba(0.65f, 0.45f, 0.32f), new Rgba(0.2f, 0.12f, 0.08f), new Rgba(0.45f, 0.3f, 0.15f), TrainerAccessory.WideHat),
        new(4, "Warden", new Rgba(0.22f, 0.4f, 0.7f), new Rgba(0.15f, 0.15f, 0.2f), new Rgba(0.95f, 0.8f, 0.68f), new Rgba(0.85f, 0.7f, 0.3f), new Rgba(0.75f, 0.78f, 0.82f), TrainerAccessory.Helmet),
        new(5, "Tamer", new Rgba(0.5f, 0.3f, 0.62f), new Rgba(0.25f, 0.2f, 0.3f), new Rgba(0.55f, 0.38f, 0.28f), new Rgba(0.05f, 0.05f, 0.08f), new Rgba(0.95f, 0.75f, 0.2f), TrainerAccessory.Scarf),
        new(6, "Sage", new Rgba(0.6f, 0.62f, 0.65f), new Rgba(0.45f, 0.45f, 0.5f), new Rgba(0.9f, 0.75f, 0.65f), new Rgba(0.92f, 0.92f, 0.92f), new Rgba(0.5f, 0.35f, 0.2f), TrainerAccessory.Staff),
        new(7, "Champion", new Rgba(0.85f, 0.68f, 0.2f), new Rgba(0.3f, 0.1f, 0.12f), new Rgba(0.85f, 0.65f, 0.5f), new Rgba(0.45f, 0.15f, 0.1f), new Rgba(0.65f, 0.1f, 0.15f), TrainerAccessory.Cape),
    ];
}
