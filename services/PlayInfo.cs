using System;

namespace Infrastructure;

/// <summary>The callbacks through which a screen reports how a play ended.</summary>
public class PlayInfo
{
    public static Action<Action<bool>>? onLeave;
    public static Action<Action<bool>>? onLosing;
    public static Action<Action>? onLosed;
    public static Action<Action>? onWin;
}
