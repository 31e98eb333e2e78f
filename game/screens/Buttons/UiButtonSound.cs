using Kel;
using Platform;

/// <summary>Plays the click sound for the button on its object.</summary>
public class UiButtonSound : Component
{
    protected override void OnStart()
    {
        if (Get<Button>() is { } button)
            button.Clicked.AddListener(static () => OldAudioPlayer.Play(Factory.Sounds.buttonClick));
        else
            Destroy();
    }
}
