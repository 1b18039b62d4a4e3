using Platform;

/// <summary>Shows a random player name in the text on its object when it starts.</summary>
public sealed class UsernameRandomText : Trait
{
    public CanvasText? text;

    protected override void OnStarted()
    {
        text ??= Owner.Get<CanvasText>();
        if (text != null) text.Text = Vel.Factory.UserName.GetRandomUserName();
    }
}
