namespace Critterholm;

/// <summary>Stands in for the home preview rig until the pedestals are built: lifting only shows the pedestal, putting back resets it.</summary>
public static class HomeStagePreviewCamera
{
    public static void Select(HomeMonsterStage? stage) => stage?.Owner.SetOwnActive(true);

    public static void Deselect(HomeMonsterStage? stage) => stage?.ResetTransform();
}
