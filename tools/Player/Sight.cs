using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Kel;
using Morwen;
using Platform;
using Zorhaven;

namespace Tools;

/// <summary>What the scripted player can tell about the running game, without changing anything.</summary>
public static class Sight
{
    private const float LeastVisibleAlpha = 0.4f;
    private const float LeastButtonPixels = 8;

    // The middle first; a hint or a badge may cover it.
    private static readonly Vector2[] Aims = [new(0.5f), new(0.25f), new(0.75f), new(0.25f, 0.75f), new(0.75f, 0.25f)];

    public static PlayerController Avatar => PlayInfo.player.controller;
    public static Vector3 Position => Avatar.Transform.Position;

    /// <summary>The monster that the avatar leads, or the one chosen in the monster tab.</summary>
    public static MonsterController? Monster => Avatar.CurrentMonster.IsAlive() ? Avatar.CurrentMonster : null;

    /// <summary>The advertisement or notice that covers the game.</summary>
    public static PublisherCard? Card => Scene.Find<PublisherCard>() is { IsOpen: true } card ? card : null;
    public static TostMoreCoinPanel? MoreCoinsOffer => UiController.GetUiElementByType<TostMoreCoinPanel>(false);
    public static bool IsInTown => Screen<State_Explore>() is not null && !GameLogic.BattleIsUnderWay;

    /// <summary>Every control that a click would reach now.</summary>
    public static IEnumerable<Control> PressableControls => Scene.FindAll<Control>().Where(CanPress);

    /// <summary>Enemy monsters that belong to no trainer, and so would stand about for ever.</summary>
    public static IEnumerable<MonsterController> StrayMonsters =>
        Scene
            .FindAll<MonsterController>()
            .Where(monster => monster.IsEnemy)
            .Except(Scene.FindAll<NpcController>().Select(npc => npc.CurrentMonster).OfType<MonsterController>());

    public static T? Screen<T>()
        where T : GameState => GameManager.CurrentState as T;

    /// <summary>The newest popup if it is of this kind or, on request, one that is covered or still fading.</summary>
    public static T? Popup<T>(bool evenIfNotOnTop = false)
        where T : GameState => GameManager.CurrentPopup as T ?? (evenIfNotOnTop ? Scene.Find<T>() : null);

    /// <summary>The trainers who can be challenged for this kind of battle, the nearest first.</summary>
    public static List<NpcController> Trainers(BattleMode mode) =>
        [
            .. Scene
                .FindAll<NpcController>()
                .Where(npc => npc.NpcBattleMode == mode && npc.Selectable.IsActive && npc.CurrentMonster.IsAlive())
                .OrderBy(DistanceTo),
        ];

    public static float DistanceTo(SceneEntity thing) => (thing.Transform.Position - Position).Flat().Length();

    public static bool CanPress(Control? control) => AimAt(control) is not null;

    /// <summary>A window point where a click reaches the control; none while it is hidden, covered or off.</summary>
    public static Vector2? AimAt(Control? control)
    {
        if (!control.IsAlive() || !control.CanInteract || !IsShown(control))
            return null;
        var area = ((UiRect)control.Transform).ScreenRect();
        if (Math.Min(area.Width, area.Height) < LeastButtonPixels)
            return null;
        foreach (var aim in Aims)
        {
            var point = area.Min + aim * area.Size;
            if (IsInWindow(point) && UiInput.PressTargetAt(point) == control.SceneObject)
                return point;
        }
        return null;
    }

    /// <summary>Whether the element is switched on and not faded out.</summary>
    public static bool IsShown(SceneEntity? element)
    {
        if (!element.IsAlive() || !element.SceneObject.IsActiveInScene)
            return false;
        var alpha = 1f;
        for (var node = element.Transform; node is not null; node = node.Parent)
            alpha *= node.Get<CanvasGroup>()?.Alpha ?? 1;
        return alpha >= LeastVisibleAlpha;
    }

    public static bool IsInWindow(Vector2 point) => new Rect(0, 0, Display.Width, Display.Height).Contains(point);

    public static string Describe()
    {
        var views = new SceneEntity?[] { GameManager.CurrentState, GameManager.CurrentPopup, MoreCoinsOffer, Card };
        var text = string.Join(" under ", views.OfType<SceneEntity>().Select(view => view.Name));
        text += $"; buttons [{string.Join(", ", PressableControls.Select(control => control.Name))}]";
        if (!Avatar.IsAlive())
            return text;
        var monster = Monster is { } own ? $"{own.Id} level {own.Level}{(own.IsDead ? " (dead)" : "")}" : "none";
        var held = PlayInfo.input.Allowed ? "" : " (held still)";
        return $"{text}; avatar at {Position:0.0}{held}; monster {monster}; {Profile.Coins} coins, {Profile.Gems} gems";
    }
}
