/*
 * Lets one static call play or stop a whole family of widgets, or its members with a given tag. A
 * widget joins the shared list in OnStart if CanJoin allows it and leaves in OnDestroy, so a
 * disabled one can still be reached and played.
 */
using System.Collections.Generic;
using Platform;

namespace Morwen;

/// <summary>A widget that can be played and stopped together with the other live members of its family <typeparamref name="T"/>.</summary>
public abstract class BroadcastableBase<T> : Component
{
    /// <summary>
    /// A static field of a generic type exists once per T, which keeps the families apart.
    /// </summary>
    private static readonly List<BroadcastableBase<T>> all = [];

    public bool autoStart = true;

    protected virtual bool CanJoin => true;

    public static void PlayAll(bool reset) => all.ForEach(member => member.Play(reset));

    public static void StopAll() => all.ForEach(member => member.Stop());

    public static void PlayAllByTag(string tag, bool reset) => Tagged(tag).ForEach(member => member.Play(reset));

    public static void StopAllByTag(string tag) => Tagged(tag).ForEach(member => member.Stop());

    public abstract void Play(bool reset);

    public abstract void Stop();

    protected override void OnStart()
    {
        if (CanJoin)
            all.Add(this);
        if (autoStart)
            Play(false);
        else
            Enabled = false;
    }

    protected override void OnDestroy() => all.Remove(this);

    private static List<BroadcastableBase<T>> Tagged(string tag) =>
        all.FindAll(member => member.SceneObject.Tag == tag);
}
