/*
 * Picks the name once at start, looking up a label itself when none is assigned.
 */
using Kel;
using Platform;

/// <summary>Shows a random user name.</summary>
public class UsernameRandomText : Component
{
    public Label? text;

    protected override void OnStart()
    {
        text ??= Get<Label>();
        text?.Text = Factory.Names.GetRandomUserName();
    }
}
