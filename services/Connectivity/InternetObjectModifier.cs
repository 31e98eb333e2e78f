/*
 * Switches between an online, an offline and a loading view as InternetCheckManager announces its
 * state. OnStart subscribes one method per state, and each passes its view and its own handlers to
 * Show. OnDestroy undoes the subscriptions, because the manager outlives this object and would go
 * on calling it.
 */
using System;
using Morwen;
using Platform;

namespace InternetCheck;

/// <summary>Shows one of three views, according to the connectivity state last announced.</summary>
public sealed class InternetObjectModifier : Component
{
    public SceneObject online = null!;
    public SceneObject offline = null!;
    public SceneObject loading = null!;
    public EventList _OnOnline = new();
    public EventList _OnOffline = new();
    public EventList _OnLoading = new();

    private InternetCheckManager? manager;

    public event Action? OnOnline;
    public event Action? OnOffline;
    public event Action? OnLoading;

    protected override void OnStart()
    {
        manager = InternetCheckManager.Instance;
        manager.OnOnline += ShowOnline;
        manager.OnOffline += ShowOffline;
        manager.OnLoading += ShowLoading;
        // The online view stands until the manager's next announcement.
        ShowOnline();
    }

    protected override void OnDestroy()
    {
        // The manager is null when the object is destroyed before OnStart has run.
        if (manager == null)
            return;
        manager.OnOnline -= ShowOnline;
        manager.OnOffline -= ShowOffline;
        manager.OnLoading -= ShowLoading;
    }

    private void ShowOnline() => Show(online, _OnOnline, OnOnline);

    private void ShowOffline() => Show(offline, _OnOffline, OnOffline);

    private void ShowLoading() => Show(loading, _OnLoading, OnLoading);

    /// <summary>
    /// Handlers run after the views have switched, so they see the new state.
    /// </summary>
    private void Show(SceneObject view, EventList bound, Action? listeners)
    {
        online.SetActive(view == online);
        offline.SetActive(view == offline);
        loading.SetActive(view == loading);
        bound.Invoke();
        listeners.SafeInvoke();
    }
}
