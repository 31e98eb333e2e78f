/*
 * Spawns a fresh canvas before a test's body runs, and gives the derived tests helpers that place
 * components on it and find their screen centres.
 */
using System.Numerics;
using Content;
using Platform;

namespace Tests;

/// <summary>The base of UI tests: a live overlay canvas in a 1280x720 window.</summary>
public abstract class CanvasTest : SceneTest
{
    protected static readonly Vector2 Middle = new(640, 360);

    protected CanvasTest() => Root = NewCanvas();

    protected Canvas Root { get; }

    protected static Canvas NewCanvas()
    {
        var template = new SceneObject("Canvas", new UiRect());
        return Scene.Spawn(template.Add<Canvas>());
    }

    /// <summary>
    /// Each component gets a child object of its own, named after T, so successive calls make
    /// siblings.
    /// </summary>
    protected static T Add<T>(SceneEntity parent, T component)
        where T : Component => parent.Group(typeof(T).Name).SceneObject.Add(component);

    protected static Vector2 MiddleOf(SceneEntity element) => element.Rect().ScreenRect().Center;
}
