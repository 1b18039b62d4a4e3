using System;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// The five-star rating popup. A chosen rating is stored at once and shows the send button; send
/// closes the popup and, for three stars or more, asks for the platform's in-app review. Close,
/// send and the back key all leave through <see cref="Back"/>, which then runs <see cref="onCloseFunc"/>.
/// </summary>
public class Popup_Rateus : GameState
{
    public const string LaterTitle = "LATER";
    const int GoodRating = 3;

    public SceneObject[] stars = [];
    public CanvasButton? closeButton;
    public CanvasButton? sendButton;
    public Action? onCloseFunc;

    bool closed;

    protected override void OnStarted()
    {
        Rateus.Current = 0;
        UpdateVisual();
        closeButton?.Clicked.Add(Back);
        if (sendButton != null)
        {
            sendButton.Owner.SetOwnActive(false);
            sendButton.Clicked.Add(Send);
        }
        UiShowHide.ShowAll(Xform);
    }

    /// <summary>The star buttons call this with their star count, 1 to 5.</summary>
    public void SetRate(int starCount)
    {
        Rateus.Current = starCount;
        sendButton?.Owner.SetOwnActive(true);
        closeButton.SetText(LaterTitle);
        UpdateVisual();
    }

    void UpdateVisual()
    {
        int current = Rateus.Current;
        for (int i = 0; i < stars.Length; i++) stars[i].SetOwnActive(i < current);
    }

    void Send()
    {
        Back();
        if (Rateus.Current >= GoodRating)
            Infrastructure.Utils.ShowRateus(result => Log.Info(string.Format("Show RateUs : {0}", result)));
    }

    /// <summary>Leaves once: a second close while the popup hides does not run the close callback again.</summary>
    public override void Back()
    {
        if (closed) return;
        closed = true;
        GameManager.Back(this);
        MonoEx.SafeInvoke(onCloseFunc);
    }
}
