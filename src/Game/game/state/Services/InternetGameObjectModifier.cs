/*
 * Mirrors the connectivity watcher's published state in the scene by keeping at most one of three
 * distinct objects active. It subscribes on start and unsubscribes on destruction; each watcher
 * event passes through its own Show method into the shared switch, which then raises this
 * component's matching events.
 */
using System;
using Platform;
using Tessark;

namespace InternetCheck;

/// <summary>Shows one of three objects for the watcher's published state, with events of its own after each switch.</summary>
public sealed class InternetGameObjectModifier : Trait
{
    public SceneObject? online;
    public SceneObject? offline;
    public SceneObject? loading;

    public DesignerEvent _OnOnline = new();
    public DesignerEvent _OnOffline = new();
    public DesignerEvent _OnLoading = new();

    public event Action? OnOnline;
    public event Action? OnOffline;
    public event Action? OnLoading;

    InternetCheckManager? watcher;

    protected override void OnStarted()
    {
        // Kept in a field so that destruction unsubscribes from this same watcher; reading
        // Instance again there could create a new one.
        watcher = InternetCheckManager.Instance;
        watcher.OnOnline += ShowOnline;
        watcher.OnOffline += ShowOffline;
        watcher.OnLoading += ShowLoading;
        ShowOnline();
    }

    protected override void OnDestroying()
    {
        if (watcher == null) return;
        watcher.OnOnline -= ShowOnline;
        watcher.OnOffline -= ShowOffline;
        watcher.OnLoading -= ShowLoading;
    }

    void ShowOnline() => Show(online, _OnOnline, OnOnline);

    void ShowOffline() => Show(offline, _OnOffline, OnOffline);

    void ShowLoading() => Show(loading, _OnLoading, OnLoading);

    void Show(SceneObject? shown, DesignerEvent designerEvent, Action? codeEvent)
    {
        // With no object assigned for the state, the other two are still hidden and nothing shows.
        foreach (var o in new[] { online, offline, loading }) o?.SetOwnActive(o == shown);
        designerEvent.Raise();
        MonoEx.SafeInvoke(codeEvent);
    }
}
