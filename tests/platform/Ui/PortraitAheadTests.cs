/*
 * Checks that a portrait's model is built away from the main thread as soon as an image comes to
 * show it. The test covers both ways: an image added with its sprite, and one given it later. It
 * steps no frames, so showing the sprite alone must start the work. Subject returns the sprite
 * with a function that waits for the mesh and tells which thread built it.
 */
using System;
using System.Threading;
using Platform;
using Xunit;

namespace Tests;

public sealed class PortraitAheadTests : CanvasTest
{
    [IsolatedFact]
    public void AnImageThatComesToShowAPortraitHasItsSubjectModelledOnAWorker()
    {
        var (enabledWithIt, enabledWith) = Subject("Enabled with it");
        Add(Root, new Image { Sprite = enabledWith });
        var (givenIt, given) = Subject("Given it");
        var image = Add(Root, new Image());
        image.Sprite = given;

        foreach (var builtOn in new[] { enabledWithIt, givenIt })
            Assert.NotEqual(Environment.CurrentManagedThreadId, builtOn());
    }

    /// <summary>A portrait of a one-mesh model, and what tells on which thread the mesh was built, once it has been.</summary>
    private static (Func<int> BuiltOn, Sprite Portrait) Subject(string name)
    {
        // Starts as the caller's thread, so the test can't pass on a value that no build has set.
        var builtOn = Environment.CurrentManagedThreadId;
        var built = new ManualResetEventSlim();
        var mesh = new Mesh(
            name,
            () =>
            {
                // The id is stored before the event is set, so whoever returns from Wait reads the
                // builder's thread.
                builtOn = Environment.CurrentManagedThreadId;
                built.Set();
                return Shapes.Cube();
            }
        );
        var portrait = new Portrait(
            name,
            16,
            () =>
            {
                var model = new SceneObject(name);
                model.Add(new MeshRenderer { Mesh = mesh });
                return model;
            }
        );
        return (
            () =>
            {
                // The wait is limited, so a mesh that is never built fails the test by name
                // instead of hanging it.
                Assert.True(built.Wait(Patience.Limit), $"{name}: the mesh was never built");
                return builtOn;
            },
            new Sprite(name, portrait)
        );
    }
}
