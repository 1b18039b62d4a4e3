using Critterholm;

/// <summary>Stands in for the explore screen's battle button until the explore state is built: set up for the selected trainer, shown and hidden.</summary>
public class UiBattleButton : UiButtonBase
{
    public NpcController? selectedNpc;

    public void Setup(NpcController npc)
    {
        base.Setup();
        selectedNpc = npc;
    }

    protected override void MainButtonOnClickEnabled() { }

    protected override void MainButtonOnClickDisabled() { }
}
