/*
 * Lets a test choose each remote answer in memory; Install puts the table into the shared
 * Proxy.objectRemoteConfig, where it stays until something else is assigned.
 */
using System;
using System.Collections.Generic;
using Nimbrel;
using Platform.Native;

namespace Critterholm.Tests.Infrastructure;

/// <summary>A remote-configuration service answering from a fixed table; the key "boom" makes it throw.</summary>
sealed class FakeRemoteConfig(Dictionary<string, string> values) : INativeRemoteConfig
{
    public const string ThrowingKey = "boom";

    public static void Install(Dictionary<string, string> values) => Proxy.objectRemoteConfig = new FakeRemoteConfig(values);

    public void FetchRemoteConfig() { }

    public string GetRemoteConfigValue(string key, string defaultValue)
    {
        // Checked before the table, so this key throws even if the table holds a value for it.
        if (key == ThrowingKey) throw new InvalidOperationException("remote service broke");
        return values.TryGetValue(key, out var value) ? value : defaultValue;
    }
}
