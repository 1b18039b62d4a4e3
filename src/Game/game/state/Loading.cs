using Platform;

namespace Critterholm;

/// <summary>The start-up hook that puts the loading popup up right after the first scene has loaded.</summary>
public static class Loading
{
    public static void Open() => Popup_Loading.Show();
}
