using System.Linq;
using System.Numerics;
using System.Text;
using Content;
using Morwen;
using Platform;

namespace Tests;

/// <summary>A scene test with the game's resources registered and a canvas of one unit per pixel.</summary>
public abstract class FrameworkTest : SceneTest
{
    protected FrameworkTest()
    {
        GameContent.Register();
        var canvas = new SceneObject("Canvas", new UiRect());
        canvas.Add<Canvas>();
        canvas.Add<GameCanvas>();
        Root = Scene.Spawn(canvas).Transform;
        Host.Step();
    }

    protected static Vector2 ScreenCentre => Display.Size / 2;

    protected Transform Root { get; }

    protected string[] Messages => [.. Logged.Select(entry => entry.Message)];

    protected static SceneObject Element(string name = "Element", float width = 100, float height = 100) =>
        new(name, new UiRect { SizeDelta = new Vector2(width, height) });

    protected static void RegisterFile(string path, string text) =>
        Assets.Register(path, () => new DataFile(() => Encoding.UTF8.GetBytes(text)));

    protected void Click(SceneEntity target) => Host.Click(((UiRect)target.Transform).ScreenRect().Center);
}
