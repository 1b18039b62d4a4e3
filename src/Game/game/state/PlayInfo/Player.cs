using System.Collections.Generic;

namespace Vel.Info;

/// <summary>The run's player: character template, controller, current area and the four-slot deck.</summary>
public class Player
{
    public const int DeckSlots = 4;

    public int playerId;
    public PlayerController? controller;
    /// <summary>Name of the area trigger the player is in.</summary>
    public string? area;

    readonly List<HomeMonsterStage?> monstersDeck = [null, null, null, null];

    /// <summary>One home pedestal per race slot (Leaf, Wing, Claw, Skull), each empty until filled.</summary>
    public List<HomeMonsterStage?> MonstersDeck => monstersDeck;
}
