/*
 * Lets the player try looks on the live avatar and keep one by watching an ad. FollowTab shows the
 * panel and starts editing through Setup. Each part button changes the avatar directly, then
 * UpdateCustom reads the result back into model, which is what the next step counts from and what
 * gets applied. isEditing marks the time between Setup and the panel being disabled, when the
 * saved look is put back.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Character;
using Kel;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>The customize tab, which dresses the live avatar and keeps the look once it is applied.</summary>
public class UiMain_Customizer : Base
{
    private const int Male = 0;
    private const int Female = 1;

    /// <summary>The male and the female model; left empty, the avatar's own two bodies.</summary>
    public List<Character.Character> characters = [];
    public Button? nextHatButton;
    public Button? prevHatButton;
    public Button? nextHairButton;
    public Button? prevHairButton;
    public Button? nextHeadButton;
    public Button? prevHeadButton;
    public Button? nextGlassesButton;
    public Button? prevGlassesButton;
    public Button? nextTorsosButton;
    public Button? prevTorsosButton;
    public Button? nextLegButton;
    public Button? prevLegButton;
    public Button? nextBeardButton;
    public Button? prevBeardButton;
    public Button maleCharacterButton = null!;
    public Button femaleCharacterButton = null!;
    public Button? randomCustomButton;
    public Button applyButton = null!;

    /// <summary>
    /// Index into characters, so that list has to hold the male model first and the female second.
    /// </summary>
    private int currentCharacterIndex;
    private CharacterCustom.CharacterCustomModel model;
    private PlayerCharacterHandler? looks;
    private bool isEditing;

    public CharacterCustom custom => characters[currentCharacterIndex].custom;

    protected override void OnDisable()
    {
        // Leaving the tab undoes a look that was tried but not applied. The avatar may already be
        // destroyed, for instance when the scene is torn down, hence the check.
        if (isEditing && looks.IsAlive())
            ApplyCustom(false);
        isEditing = false;
    }

    /// <summary>Shows the panel exactly while the main popup is on its tab; bound to the popup's tab change.</summary>
    public void FollowTab()
    {
        var isCurrent = GetInParents<Popup_Main>(includeInactive: true)?.CurrentTab == MainPopupTab.Customize;
        SceneObject.SetActive(isCurrent);
        // Another tab event during editing must not run Setup again, which would start over from
        // the avatar's body.
        if (isCurrent && !isEditing)
            Setup();
    }

    public UiMain_Customizer Setup()
    {
        UiShowHide.ShowAll(Transform);
        // Done once, since a second pass would add every listener again. It has to precede the
        // click raised in code below, which reaches SwitchCharacter only through its listener and
        // thereby fills model.
        if (looks is null)
        {
            looks = PlayInfo.player.controller.Require<PlayerCharacterHandler>();
            if (characters.Count == 0)
                characters = [.. looks.Characters];
            WireButtons();
        }
        isEditing = true;
        looks.ActiveCustomize();
        (looks.CurrentCharacterIndex == Male ? maleCharacterButton : femaleCharacterButton).Clicked.Invoke();
        return this;
    }

    public void UpdatePanel()
    {
        // Beard buttons are shown for the male model only; OfType drops those that aren't
        // assigned.
        foreach (var button in new[] { nextBeardButton, prevBeardButton }.OfType<Button>())
            UiShowHide.SetVisible(button.Transform, currentCharacterIndex == Male);
        UpdateCustom();
    }

    public void UpdateCustom()
    {
        // Without this read-back the next step would start from the old ids, and applying would
        // save the old look.
        model = custom.CurrentModel;
        PlayInfo.player.controller.ResetOutline();
    }

    /// <summary>Saves the look on display, or puts the avatar back into the saved one.</summary>
    public void ApplyCustom(bool applyNewCustom)
    {
        if (applyNewCustom)
            looks!.ApplyCustom(currentCharacterIndex, model);
        else
            looks!.ApplyCustom(Profile.CharacterId, Profile.PlayerCustomModel);
        PlayInfo.player.controller.ResetOutline();
    }

    private void WireButtons()
    {
        maleCharacterButton.Clicked.AddListener(() => SwitchCharacter(Male));
        femaleCharacterButton.Clicked.AddListener(() => SwitchCharacter(Female));
        applyButton.Clicked.AddListener(ApplyWithAd);
        randomCustomButton?.Clicked.AddListener(() =>
        {
            custom.SetRandomCustom();
            UpdateCustom();
        });
        // The steps look up custom and model at click time, not at wiring time, so one wiring
        // serves both bodies.
        WirePart(nextHeadButton, prevHeadButton, step => custom.SetHead(Step(model.headId, step, custom.headCount)));
        WirePart(nextLegButton, prevLegButton, step => custom.SetLeg(Step(model.legId, step, custom.legCount)));
        WirePart(
            nextTorsosButton,
            prevTorsosButton,
            step => custom.SetTorsos(Step(model.torsosId, step, custom.torsosCount))
        );
        WirePart(nextHairButton, prevHairButton, step => custom.SetHair(Step(model.hairId, step, custom.hairCount)));
        WirePart(
            nextGlassesButton,
            prevGlassesButton,
            step => custom.SetGlasses(Step(model.glassesId, step, custom.glassesCount))
        );
        WirePart(nextHatButton, prevHatButton, step => custom.SetHat(Step(model.hatId, step, custom.hatCount)));
        WirePart(
            nextBeardButton,
            prevBeardButton,
            step => custom.SetBeard(Step(model.beardId, step, custom.beardCount))
        );
    }

    private void WirePart(Button? next, Button? previous, Action<int> stepPart)
    {
        next?.Clicked.AddListener(() => Change(1));
        previous?.Clicked.AddListener(() => Change(-1));

        // The part is changed first and the model read afterwards, so model always matches what
        // the avatar wears.
        void Change(int step)
        {
            stepPart(step);
            UpdateCustom();
        }
    }

    /// <summary>
    /// Moves through the parts in a ring. With 5 parts, 4 + 1 wraps to 0, 0 - 1 wraps to 4, and 2 +
    /// 1 gives 3. The count has to be at least 1 for the result to be a valid index.
    /// </summary>
    private static int Step(int id, int step, int count) =>
        id + step >= count ? 0
        : id + step < 0 ? count - 1
        : id + step;

    private void SwitchCharacter(int index)
    {
        // Set first, because custom and UpdatePanel both depend on it.
        currentCharacterIndex = index;
        looks!.SwitchCharacter(index);
        UpdatePanel();
    }

    private void ApplyWithAd()
    {
        // Disabled before the ad is requested so that a second click can't ask for another;
        // without a reward the player may try again.
        applyButton.SetInteractable(false);
        Ad.Rewardeds.CustomSkin(rewarded =>
        {
            if (!rewarded)
            {
                applyButton.SetInteractable(true);
                return;
            }
            // The tab may have been left during the ad; model still holds the chosen look then, so
            // the reward isn't lost.
            ApplyCustom(true);
            // Applying switches the avatar's preview camera off, but the tab is still showing it.
            if (isEditing)
                looks!.ActiveCustomize();
        });
    }
}
