/*
 * Drives a monster's overhead panel and a separate message panel. Setup picks the level colours,
 * and UpdatelevelUiText writes the number. ShowMessage only queues; OnFrame takes out one message
 * at a time, spaced by the configured rate, and Show displays it and schedules HideMessagePanel.
 * Both labels double as templates: their text is kept as the format before it is first
 * overwritten.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Kel;
using Kel.Model;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>The display over a monster's head: its level, coloured by strength, and floating messages.</summary>
public class UiMonsterBillboard : Base
{
    public UiRect headUiPanel = null!;
    public Label levelText = null!;
    public LabelOutline levelTextOutLine = null!;
    public Color leveTextColor_Player = Color.White;
    public Color leveTextlOutLineColor_Player = Color.Black;
    public Color leveTextColor_Enemy_Stronger = new(1, 0, 0, 1);
    public Color leveTextlOutLineColor_Enemy_Stronger = Color.Black;
    public Color leveTextColor_Enemy_Weaker = new(0, 1, 0, 1);
    public Color leveTextlOutLineColor_Enemy_Weaker = Color.Black;
    public UiRect messagePanel = null!;
    public Label messageText = null!;
    public bool fadeNearCamera;
    public CanvasGroup fadeNearCameraOrigin = null!;
    public float fadeNearCameraDistance = 4f;
    public EventList onEvolveStart = new();
    public EventList _OnShowMessage = new();
    public EventList _OnHideMessage = new();
    public EventList _OnShowHeadUi = new();
    public EventList _OnHideHeadUi = new();

    private readonly Queue<MessageModel> messageQueue = new();
    private string? levelTextFormat;
    private string? messageTextFormat;
    private float showMessageTimer;

    public event Action? OnShowMessage;
    public event Action? OnHideMessage;
    public event Action? OnShowHeadUi;
    public event Action? OnHideHeadUi;

    public bool FadeNearCamera
    {
        get => fadeNearCamera;
        set => fadeNearCamera = value;
    }

    /// <summary>
    /// For the player's side this also turns on fading near the camera; an enemy keeps whatever
    /// fadeNearCamera was set to. The level is used only for comparison here and is not written to
    /// the label.
    /// </summary>
    public void Setup(bool isEnemy, int level)
    {
        if (!isEnemy)
        {
            SetLevelColors(leveTextColor_Player, leveTextlOutLineColor_Player);
            fadeNearCamera = true;
            return;
        }

        var playerMonster = PlayInfo.player.controller?.CurrentMonster;
        // With no living player monster there is nothing to compare with, so the colours stay as
        // they are.
        if (!playerMonster.IsAlive())
            return;
        // A tie counts as weaker: against a player monster of level 5, an enemy of level 5 gets
        // the weaker colours and one of level 6 the stronger.
        if (playerMonster.Level < level)
            SetLevelColors(leveTextColor_Enemy_Stronger, leveTextlOutLineColor_Enemy_Stronger);
        else
            SetLevelColors(leveTextColor_Enemy_Weaker, leveTextlOutLineColor_Enemy_Weaker);
    }

    public void UpdatelevelUiText(int monsterLevel) => levelText.Text = GetLevelFormat().Fill(monsterLevel);

    /// <summary>
    /// The first call must come before anything else writes the label, because the text found then
    /// is kept as the format for good. UpdatelevelUiText obeys this, as it reads the format before
    /// assigning.
    /// </summary>
    public string GetLevelFormat() => levelTextFormat ??= levelText.Text;

    public string GetMessageFormat() => messageTextFormat ??= messageText.Text;

    public void ShowHeadUi()
    {
        SceneObject.SetActive(true);
        UiShowHide.ShowAll(headUiPanel);
        _OnShowHeadUi.RaiseAfter(OnShowHeadUi);
    }

    /// <summary>
    /// Hides only the panel and leaves the object active, so messages still in the queue go on
    /// being shown.
    /// </summary>
    public void HideHeadUi()
    {
        UiShowHide.HideAll(headUiPanel);
        _OnHideHeadUi.RaiseAfter(OnHideHeadUi);
    }

    public void ShowMessage(string text, MessageConfigModel messageModel) =>
        messageQueue.Enqueue(new MessageModel { Text = text, Config = messageModel });

    public void HideMessagePanel()
    {
        UiShowHide.HideAll(messagePanel);
        _OnHideMessage.RaiseAfter(OnHideMessage);
    }

    protected override void OnFrame()
    {
        if (fadeNearCamera && Camera.Main is { } camera)
        {
            var distance = Vector3.Distance(Transform.Position, camera.Transform.Position);
            // Alpha rises from 0 to 1 over one unit beyond the fade distance: with the default of
            // 4, it is 0 at 4 or nearer, 0.5 at 4.5 and 1 from 5 on.
            fadeNearCameraOrigin.Alpha = Maths.Clamp01(distance - fadeNearCameraDistance);
        }

        // The timer also runs while the queue is empty, so a message that follows a long quiet
        // spell appears on the next frame instead of waiting out the rate.
        showMessageTimer += Clock.Delta;
        if (messageQueue.Count > 0 && showMessageTimer > Config.MessageConfig.showMessageTimerRate)
        {
            showMessageTimer = 0;
            Show(messageQueue.Dequeue());
        }
    }

    private void Show(MessageModel message)
    {
        var style = message.Config;
        SceneObject.SetActive(true);
        messageText.Color = style.color;
        // Filled twice: the text goes into the style's format, and that result into the label's
        // own.
        messageText.Text = GetMessageFormat().Fill(style.format.Fill(message.Text));
        messageText.FontSize = style.size;
        UiShowHide.ShowAll(messagePanel);
        DelayCall(style.duration, HideMessagePanel);
        _OnShowMessage.RaiseAfter(OnShowMessage);
    }

    private void SetLevelColors(Color text, Color outline)
    {
        levelText.Color = text;
        levelTextOutLine.Color = outline;
    }

    /// <summary>A message waiting its turn.</summary>
    public class MessageModel
    {
        public required MessageConfigModel Config { get; set; }
        public required string Text { get; set; }
    }
}
