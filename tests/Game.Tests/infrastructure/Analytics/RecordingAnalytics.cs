using System;
using System.Collections.Generic;
using System.Linq;
using System.Text.Json;
using Nimbrel;
using Platform.Native;

namespace Critterholm.Tests.Infrastructure;

/// <summary>A native analytics service that keeps what it is sent, from any thread; it can be told to fail every call.</summary>
sealed class RecordingAnalytics : INativeAnalytics
{
    public readonly record struct Sent(string Providers, string Name, string Json)
    {
        public JsonElement Params => JsonDocument.Parse(Json).RootElement;
    }

    readonly object gate = new();
    readonly List<Sent> events = new();
    readonly List<(string Key, string Value)> properties = new();

    /// <summary>When set, every call is recorded and then throws this.</summary>
    public string? FailWith;

    /// <summary>Installed in place of the bridge's service; the host forgets it when it ends.</summary>
    public static RecordingAnalytics Install()
    {
        var recorder = new RecordingAnalytics();
        Proxy.objectAnalytics = recorder;
        return recorder;
    }

    public IReadOnlyList<Sent> Events
    {
        get { lock (gate) return events.ToArray(); }
    }

    public IReadOnlyList<(string Key, string Value)> Properties
    {
        get { lock (gate) return properties.ToArray(); }
    }

    public Sent[] Named(string name) => Events.Where(e => e.Name == name).ToArray();

    public void SetUserProperty(string key, string value)
    {
        lock (gate) properties.Add((key, value));
        FailIfAsked();
    }

    public void UpdateDefaultParams(string json) => LogEvent("", "(defaults)", json);

    public void LogEvent(string providers, string eventName, string jsonParams)
    {
        lock (gate) events.Add(new Sent(providers, eventName, jsonParams));
        FailIfAsked();
    }

    void FailIfAsked()
    {
        if (FailWith != null) throw new InvalidOperationException(FailWith);
    }
}
