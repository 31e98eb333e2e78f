using System;
using Kel;
using Morwen;
using Platform;

/// <summary>Decides when to ask for a rating: at a level that doubles with every offer, until two stars are given.</summary>
public static class Rateus
{
    /// <summary>The stars last chosen.</summary>
    public static int Current
    {
        get => Preferences.GetInt("Rateing.Current", 0);
        set => Preferences.SetInt("Rateing.Current", value);
    }

    /// <summary>The profile level at which the next offer comes.</summary>
    public static int Level
    {
        get => Preferences.GetInt("Rateing.Level", Config.Socials.rateUsLevel);
        set => Preferences.SetInt("Rateing.Level", value);
    }

    public static void CheckJoy(Action? nextTask)
    {
        if (Profile.Level >= Level && Current <= 1)
        {
            Level *= 2;
            Offer(nextTask);
        }
        else
        {
            nextTask?.Invoke();
        }
    }

    [Console("test", "rateus", "Display RateUs window for test.")]
    public static void Test() => Offer(null);

    private static void Offer(Action? nextTask)
    {
        Current = 0;
        GameManager.OpenPopup<Popup_Rateus>()?.Setup(nextTask);
    }
}
