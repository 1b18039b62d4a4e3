using System;
using Tessark;

namespace Critterholm;

/// <summary>Stands in for the pre-lose popup until the battle side is built: it keeps the answer's callback (true: fight on).</summary>
public class Popup_Prelose : GameState
{
    public Action<bool>? callback;

    public Popup_Prelose Setup(Action<bool> onAnswer)
    {
        callback = onAnswer;
        return this;
    }
}
