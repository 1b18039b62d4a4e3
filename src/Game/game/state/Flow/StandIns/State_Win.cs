using System;
using Tessark;

namespace Critterholm;

/// <summary>Stands in for the win screen until the battle side is built: it keeps the action that leaves it.</summary>
public class State_Win : GameState
{
    public Action? onCloseFun;

    public State_Win Setup(Action onClose)
    {
        onCloseFun = onClose;
        return this;
    }
}
