using System;
using System.Collections.Generic;
using Morwen;
using Platform;
using Xunit;

namespace Tests;

public class GameManagerTests : FrameworkTest
{
    private readonly List<string?> backTo = [];

    public GameManagerTests()
    {
        Register<Town>();
        Register<Arena>();
        Register<Notice>();
        Scene.Create("Game").Add<GameManager>();
        GameManager.OnBackButton += view => backTo.Add(view?.Name);
    }

    /// <summary>A press on its own, which a view that has settled takes.</summary>
    private void PressBack()
    {
        Host.Run(UiInput.DoubleClickTime + UiInput.SettleTime);
        Host.Tap(Key.Escape);
    }

    [IsolatedFact]
    public void TheBackKeyClosesPopupsNewestFirstAndThenRecreatesEarlierScreens()
    {
        var firstTown = GameManager.OpenState<Town>();
        var older = GameManager.OpenPopup<Notice>();
        GameManager.OpenState<Arena>();
        GameManager.OpenState<Arena>();
        var newer = GameManager.OpenPopup<Notice>();
        Assert.Same(newer!.Transform, Root.Children[^1]);

        PressBack();
        Assert.Same(older, GameManager.CurrentPopup);
        for (var press = 0; press < 3; press++)
            PressBack();

        Assert.Equal(["Notice", "Arena", "Town", "Town"], backTo);
        Assert.NotSame(firstTown, GameManager.CurrentState);
        Host.Run(1);
        Assert.Same(GameManager.CurrentState!.Transform, Assert.Single(Root.Children));
    }

    [IsolatedFact]
    public void AReplacedScreenLingersForItsTransitionAndCannotGoBack()
    {
        var town = GameManager.OpenState<Town>()!;
        Host.Step();

        var arena = GameManager.OpenState<Arena>(resetStack: true)!;
        town.Back();
        Assert.Empty(backTo);
        arena.Back();
        Assert.Same(arena, GameManager.CurrentState);

        Host.Run(0.4f);
        Assert.True(town.IsAlive());
        Host.Run(0.2f);
        Assert.False(town.IsAlive());
    }

    [IsolatedFact]
    public void PopupsCloseFromAnywhereInTheStack()
    {
        var popups = Array.ConvertAll(new int[5], _ => GameManager.OpenPopup<Notice>());

        Assert.True(GameManager.ClosePopup(popups[1]));
        Assert.False(GameManager.ClosePopup(popups[1]));
        Assert.Equal(3, GameManager.ClosePopup(closeAll: false));
        Assert.Same(popups[3], GameManager.CurrentPopup);
        Assert.Equal(0, GameManager.ClosePopup(closeAll: true));
        Assert.True(GameManager.IsEmpty);
    }

    [IsolatedFact]
    public void AMissingTemplateOrAFailingListenerIsOnlyLogged()
    {
        GameManager.OnOpenState += _ => throw new InvalidOperationException("broken listener");
        ExpectError("broken listener");
        ExpectError("GameManager could not find Unpacked");
        ExpectError("game could not find Unpacked");
        var town = GameManager.OpenState<Town>();

        Assert.Null(GameManager.OpenState<Unpacked>(resetStack: true));
        Assert.Null(GameManager.OpenPopup<Unpacked>());

        Host.Run(1);
        Assert.True(town.IsAlive());
        Assert.Same(town, GameManager.CurrentState);
    }

    [IsolatedFact]
    public void QueuedCommandsCountTheirDelayOnlyWhileNoPopupIsOpen()
    {
        PopupQueue.commands.Add(new(0, () => GameManager.OpenPopup<Notice>()));
        PopupQueue.commands.Add(new(1, () => GameManager.OpenState<Town>()));
        Host.Run(2);

        PressBack();
        Host.Run(0.9f);
        Assert.Null(GameManager.CurrentState);
        Host.Run(0.2f);
        Assert.IsType<Town>(GameManager.CurrentState);
    }

    private static void Register<T>()
        where T : GameState, new() =>
        Assets.Register(
            "States/" + typeof(T).Name,
            () => Element().Add<T>().SceneObject.Add(new UiShowHide { autoShow = UiShowHide.AutoShow.This }).SceneObject
        );

    private sealed class Town : GameState;

    private sealed class Arena : GameState;

    private sealed class Notice : GameState;

    private sealed class Unpacked : GameState;
}
