using System.Threading.Tasks;
using Tessark;

namespace Economy;

// The economy's start-up step: the remote "economy_setting" replaces the default record.
public static partial class EconomyUtils
{
    /// <summary>After the analytics action of the same number, so the remote values have arrived or the wait has ended.</summary>
    const int RemoteOrder = 80;

    /// <summary>Start-up hook right after the first scene has loaded.</summary>
    public static void OnRuntimeInitialize() => Infrastructure.Loader.AddPostloadAction(RemoteOrder, CheckRemoteConfigAction);

    /// <summary>An answer that is only the fallback changes nothing; any other one is applied when it passes the checks.</summary>
    public static void CheckRemoteConfig()
    {
        string current = CurrentSettingsJson();
        string remote = Infrastructure.Analytics.RemoteConfig.Get(RemoteSettingKey, current);
        if (remote != current) TryApplyRemote(remote);
    }

    static async Task CheckRemoteConfigAction()
    {
        CheckRemoteConfig();
        await TaskEx.DelayInSeconds(0.001f);
    }
}
