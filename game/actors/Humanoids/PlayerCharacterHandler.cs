/*
 * Keeps one of the avatar's bodies visible, with the backpack on it, and dresses it from the
 * profile. Setup and ApplyCustom both end in SetCustomFromProfile, which switches the body and
 * then assigns the saved look.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Character;
using Kel;
using Platform;

namespace Zorhaven;

/// <summary>Chooses between the avatar's two bodies and dresses the chosen one in the saved look.</summary>
public class PlayerCharacterHandler : Component
{
    /// <summary>The male body, then the female one.</summary>
    public List<Character.Character> characters = [];
    public Transform backpack = null!;

    /// <summary>Switched on while the look is being customised.</summary>
    public SceneObject renderCamera = null!;

    private int currentCharacterIndex;

    public event Action<Character.Character>? onCharacterChanged;

    public List<Character.Character> Characters => characters;
    public int CurrentCharacterIndex => currentCharacterIndex;
    public CharacterCustom CharacterCustom => characters[currentCharacterIndex].custom;

    public PlayerCharacterHandler Setup()
    {
        if (Profile.IsFirstSession)
        {
            // Both bodies must be in the list by now. The profile's look then replaces the default
            // on the chosen body only.
            characters[0].custom.CurrentModel = Config.ProfilePreset.maleDefaultModel;
            characters[1].custom.CurrentModel = Config.ProfilePreset.femaleDefaultModel;
        }
        SetCustomFromProfile();
        return this;
    }

    public void SwitchCharacter(int id)
    {
        // Takes the backpack off the old body before the bodies are switched off.
        backpack.SetParent(Transform);
        // With two bodies, id 5 becomes 1 and -1 becomes 0. An empty list makes Clamp throw.
        currentCharacterIndex = Math.Clamp(id, 0, characters.Count - 1);
        var chosen = characters[currentCharacterIndex];
        foreach (var body in characters)
            body.visual.SetActive(false);
        chosen.visual.SetActive(true);

        backpack.SetParent(chosen.backpackParent ?? chosen.Transform);
        backpack.LocalPosition = Vector3.Zero;
        backpack.LocalRotation = Quaternion.Identity;
        onCharacterChanged?.Invoke(chosen);
    }

    public void SetCustomFromProfile()
    {
        // The switch has to come first, since CharacterCustom returns the current body's look.
        // Listeners of onCharacterChanged thus run before the saved look is put on.
        SwitchCharacter(Profile.CharacterId);
        CharacterCustom.CurrentModel = Profile.PlayerCustomModel;
    }

    public void ActiveCustomize() => renderCamera.SetActive(true);

    public void ApplyCustom(int characterId, CharacterCustom.CharacterCustomModel custom)
    {
        // Saved first, because the next call reads both values back from the profile.
        Profile.CharacterId = characterId;
        Profile.PlayerCustomModel = custom;
        SetCustomFromProfile();
        renderCamera.SetActive(false);
    }
}
