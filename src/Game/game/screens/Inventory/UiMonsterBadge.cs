using Platform;
using Tessark;

namespace Critterholm;

/// <summary>One of the preview's unlock badges (heal, magic, special): its look follows the lock, its text the unlock level.</summary>
public class UiMonsterBadge : Base
{
    public DesignerEvent _onUnlock = new(), _onLock = new();
    public CanvasText? unlockLevelText;
    public string? unlockLevelFormat;

    protected override void OnStarted() => CaptureFormat();

    public void UpdateBadge(bool locked, int unlockLevel)
    {
        if (locked) _onLock.Raise();
        else _onUnlock.Raise();
        // A badge updated before it started still writes from its authored text.
        CaptureFormat();
        if (unlockLevelText != null) unlockLevelText.Text = string.Format(unlockLevelFormat!, unlockLevel);
    }

    void CaptureFormat()
    {
        if (unlockLevelFormat == null && unlockLevelText != null) unlockLevelFormat = unlockLevelText.Text;
    }
}
