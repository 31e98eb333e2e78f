using Platform;

namespace Morwen.Widgets;

/// <summary>Lets scene events play and stop a family of widgets: all of it, or the members that carry a tag.</summary>
public abstract class Broadcaster : Component
{
    public string targetTag = "";

    public abstract void PlayAll(bool reset);

    public abstract void StopAll();

    protected void Play<T>(bool reset)
    {
        if (string.IsNullOrEmpty(targetTag))
            BroadcastableBase<T>.PlayAll(reset);
        else
            BroadcastableBase<T>.PlayAllByTag(targetTag, reset);
    }

    protected void Stop<T>()
    {
        if (string.IsNullOrEmpty(targetTag))
            BroadcastableBase<T>.StopAll();
        else
            BroadcastableBase<T>.StopAllByTag(targetTag);
    }
}

/// <summary>Plays and stops the moving widgets of the scene and of the interface.</summary>
public class AutoMoveBroadcaster : Broadcaster
{
    public override void PlayAll(bool reset)
    {
        Play<AutoMotionBase<AutoMoveBase>>(reset);
        Play<AutoMotionBase<UiAutoMove>>(reset);
    }

    public override void StopAll()
    {
        Stop<AutoMotionBase<AutoMoveBase>>();
        Stop<AutoMotionBase<UiAutoMove>>();
    }
}

/// <summary>Plays and stops the turning widgets.</summary>
public class AutoRotateBroadcaster : Broadcaster
{
    public override void PlayAll(bool reset) => Play<AutoMotionBase<AutoRotateBase>>(reset);

    public override void StopAll() => Stop<AutoMotionBase<AutoRotateBase>>();
}

/// <summary>Plays and stops the scaling widgets.</summary>
public class AutoScaleBroadcaster : Broadcaster
{
    public override void PlayAll(bool reset) => Play<AutoMotionBase<AutoScaleBase>>(reset);

    public override void StopAll() => Stop<AutoMotionBase<AutoScaleBase>>();
}

/// <summary>Plays and stops the colour animations of the scene and of the interface.</summary>
public class ColorAnimationBroadcaster : Broadcaster
{
    public override void PlayAll(bool reset)
    {
        Play<ColorAnimationBase<Renderer>>(reset);
        Play<ColorAnimationBase<Graphic>>(reset);
    }

    public override void StopAll()
    {
        Stop<ColorAnimationBase<Renderer>>();
        Stop<ColorAnimationBase<Graphic>>();
    }
}

/// <summary>Plays and stops the path followers.</summary>
public class AutoMoveOnPathBroadcaster : Broadcaster
{
    public override void PlayAll(bool reset) => Play<AutoMoveOnPath>(reset);

    public override void StopAll() => Stop<AutoMoveOnPath>();
}
