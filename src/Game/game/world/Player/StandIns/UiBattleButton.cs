using Platform;

/// <summary>Stands in for the explore screen's battle button until the explore state is built: shown for the selected trainer, hidden again.</summary>
public class UiBattleButton : Trait
{
    public NpcController? selectedNpc;

    public bool IsShown { get; private set; }

    public void Setup(NpcController npc) => selectedNpc = npc;

    public void Show() => IsShown = true;

    public void Hide() => IsShown = false;
}
