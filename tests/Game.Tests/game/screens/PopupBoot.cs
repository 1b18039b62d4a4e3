using System.Collections.Generic;
using System.Linq;
using System.Text.RegularExpressions;
using Critterholm.Tests.Infrastructure;
using Platform.Testing;

namespace Critterholm.Tests.Screens;

/// <summary>The app booted for the popups: loading done and its popup gone, so the screen stack holds only the explore state.</summary>
static class PopupBoot
{
    public static HeadlessHost Start(string? root = null)
    {
        var h = AppBoot.Start(root);
        Assert.True(h.RunUntil(() => !Popup_Loading.IsOpen, 5), "the loading popup stayed up");
        return h;
    }

    /// <summary>The button names of the button events sent so far, in order.</summary>
    public static List<string> Buttons(HeadlessHost h) =>
        h.Log.Lines.Select(l => Regex.Match(l.Message, "^\\[Analytics\\] LogEvent \\S+ UI_button .*\"button_name\":\"([^\"]*)\""))
            .Where(m => m.Success).Select(m => m.Groups[1].Value).ToList();
}
