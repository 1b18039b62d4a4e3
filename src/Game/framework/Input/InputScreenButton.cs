/*
 * Links one UI element to one shared button record: press and release events write the record at
 * once, and the late-frame step advances it from down to held and clears the release flag.
 * Gameplay reads the record, not this component. The three images are optional and only mirror the
 * state.
 */
using Platform;

namespace Tessark;

/// <summary>
/// An on-screen push button driving the <see cref="InputManager"/> button of its type. While not
/// interactable it ignores presses and shows its disabled look; releases always count.
/// </summary>
[NeedsRect]
public sealed class InputScreenButton : Trait, IPressReceiver, IReleaseReceiver
{
    public enum Type
    {
        Jump,
        Fire,
        Accelerate,
        Boost,
        Break,
        Left,
        Right,
        Horn,
    }

    public bool intractable = true;
    public Type type;
    public SceneObject? disabledImage;
    public SceneObject? normalImage;
    public SceneObject? pressImage;

    public InputManager.Button Button { get; private set; } = null!;

    protected override void OnCreated()
    {
        // The type is read once here; changing it later does not switch records.
        Button = RecordOf(type);
        ShowInteractable();
        pressImage?.SetOwnActive(false);
    }

    /// <summary>
    /// Refreshing the look each frame lets other code simply set the intractable field.
    /// </summary>
    protected override void OnLateFrame()
    {
        ShowInteractable();
        Button.OnLateUpdate();
    }

    void IPressReceiver.OnPress(PointerInfo p)
    {
        if (!intractable) return;
        pressImage?.SetOwnActive(true);
        Button.OnPointerDown();
    }

    /// <summary>
    /// Has no interactable check, because a button disabled while pressed would otherwise leave its
    /// record down.
    /// </summary>
    void IReleaseReceiver.OnRelease(PointerInfo p)
    {
        pressImage?.SetOwnActive(false);
        Button.OnPointerUp();
    }

    void ShowInteractable()
    {
        disabledImage?.SetOwnActive(!intractable);
        normalImage?.SetOwnActive(intractable);
    }

    /// <summary>
    /// Any value without its own case falls to Horn.
    /// </summary>
    static InputManager.Button RecordOf(Type type) => type switch
    {
        Type.Jump => InputManager.Jump,
        Type.Fire => InputManager.Fire,
        Type.Accelerate => InputManager.Accelerate,
        Type.Boost => InputManager.Boost,
        Type.Break => InputManager.Break,
        Type.Left => InputManager.Left,
        Type.Right => InputManager.Right,
        _ => InputManager.Horn,
    };
}
