using System.Collections.Generic;
using Economy;
using Platform;
using Tessark;
using Tessark.Localization;

namespace Critterholm;

/// <summary>One row of a pack's eggs: a random-race egg or an egg of one race, with its count.</summary>
public class UiEggItem : Base
{
    const int RaceCount = 4;

    public SceneObject? randomRace;
    public SceneObject? specificRace;
    public CanvasImage? raceIcon;
    public CanvasText? eggCountText;
    public string eggCountTextFormat = "";

    /// <summary>Takes the authored text as the count format, once: later texts are filled in.</summary>
    public void CaptureFormat()
    {
        if (eggCountTextFormat.Length == 0) eggCountTextFormat = eggCountText?.Text ?? "";
    }

    public void SetRandomEgg(int eggCount)
    {
        randomRace?.SetOwnActive(true);
        specificRace?.SetOwnActive(false);
        ShowCount(eggCount);
    }

    public void SetRace(MonsterRace race, int eggCount)
    {
        randomRace?.SetOwnActive(false);
        specificRace?.SetOwnActive(true);
        if (raceIcon != null) raceIcon.Sprite = IconArt.RaceOf(race);
        ShowCount(eggCount);
    }

    void ShowCount(int eggCount)
    {
        if (eggCountText != null) eggCountText.Text = SafeFormat.Apply(eggCountTextFormat, [eggCount]);
    }

    /// <summary>
    /// Beside the template, one item for the random-race eggs, then one per race present in race
    /// order, after removing the items of an earlier call; the template itself is deactivated.
    /// Returns the number of items shown.
    /// </summary>
    public static int ShowEggs(UiEggItem template, List<EggPack>? eggs)
    {
        var parent = template.Xform.Parent;
        if (parent != null && parent.ChildCount > 1) parent.RemoveChildrenBut(template.Xform.SiblingIndex);
        int shown = 0;
        if (eggs != null && eggs.Count > 0)
        {
            int random = CountOfRace(eggs, -1);
            if (random > 0)
            {
                NewItem(template).SetRandomEgg(random);
                shown++;
            }
            for (int race = 0; race < RaceCount; race++)
            {
                int count = CountOfRace(eggs, race);
                if (count == 0) continue;
                NewItem(template).SetRace((MonsterRace)race, count);
                shown++;
            }
        }
        template.Owner.SetOwnActive(false);
        return shown;
    }

    static int CountOfRace(List<EggPack> eggs, int race)
    {
        int count = 0;
        foreach (var egg in eggs)
            if (race < 0 ? egg.raceId < 0 : egg.raceId == race) count++;
        return count;
    }

    static UiEggItem NewItem(UiEggItem template)
    {
        var item = template.Clone<UiEggItem>()!;
        item.CaptureFormat();
        item.Owner.SetOwnActive(true);
        return item;
    }
}
