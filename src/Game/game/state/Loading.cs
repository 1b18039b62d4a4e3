using System;
using System.Threading.Tasks;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// The start-up hook that keeps the loading popup up until loading has completed and at least
/// 3 s have passed since start-up, both counted in real time: the waits are real, so the
/// remainder is too (game time lags behind after a stall).
/// </summary>
public static class Loading
{
    const float MinimumSeconds = 3;
    const float SettleSeconds = 0.1f;

    /// <summary>Right after the first scene has loaded.</summary>
    public static void Open()
    {
        Popup_Loading.Show();
        Infrastructure.Loader.OnLoadCompleted += () => _ = CloseWhenDue();
    }

    static async Task CloseWhenDue()
    {
        try
        {
            await TaskEx.DelayInSeconds(SettleSeconds);
            float left = (float)(MinimumSeconds - Clock.RealTime);
            if (left > 0) await TaskEx.DelayInSeconds(left);
            Popup_Loading.Hide();
        }
        catch (Exception e) { Log.Exception(e); }
    }
}
