using System.Collections.Generic;

namespace Platform;

/// <summary>Turns the scene into a draw list; a run that never asks builds no mesh or texture.</summary>
public static class RenderSystem
{
    private static readonly DrawList List = new();
    private static readonly List<Camera> Cameras = [];
    private static readonly List<Renderer> Visible = [];

    /// <summary>Describes the scene as it stands, giving the about-to-render notices on the way.</summary>
    public static DrawList Build()
    {
        List.Clear();
        MeshOutline.MarkRenderers();

        UiSystem.DrawOverlay(List.Overlay);
        Camera.ListInDrawingOrder(Cameras);
        var trianglesSpent = 0;
        foreach (var camera in Cameras)
        {
            if (camera.IsCovered || (camera.DrawsOnlyWhenShown && !IsOnOverlay(camera.Target)))
                continue;
            var pass = List.InsertPass(List.Passes.Count);
            Fill(pass, camera);
            pass.End(trianglesSpent);
            trianglesSpent += pass.SolidTriangles;
        }

        TakePortraits();
        return List;
    }

    /// <summary>For hosts, at the drawing moment of a frame.</summary>
    public static void DrawTo(IDrawOutput output)
    {
        output.Draw(Build());
        ScreenCapture.Serve(output, List);
    }

    private static bool IsOnOverlay(Texture? texture)
    {
        foreach (var batch in List.Overlay.Batches)
            if (batch.Texture == texture)
                return true;
        return false;
    }

    private static void Fill(CameraPass pass, Camera camera)
    {
        Scenery.Settle();
        camera.AnnounceRender(camera);
        camera.Begin(pass);
        Animated.PoseFor(pass);

        // Listed first, since a notice may switch renderers on and off.
        Visible.Clear();
        foreach (var renderer in Renderer.Running)
            if (renderer.HasContent && pass.Shows(renderer.SceneObject.Layer, renderer.Bounds, renderer.DrawDistance))
                Visible.Add(renderer);
        foreach (var renderer in Visible)
            renderer.AnnounceRender(camera);
        foreach (var renderer in Visible)
            if (renderer.IsRunning && renderer.HasContent)
                renderer.Submit(pass);

        Scenery.Submit(pass);
        Draw.Submit(pass);
        UiSystem.DrawWorld(camera, pass.Quads);
    }

    private static void TakePortraits()
    {
        // Each portrait's pass goes to the front, so the cameras' passes are counted from the back.
        for (int i = 1, count = List.Passes.Count; i <= count; i++)
        {
            TakePortraits(List.Passes[^i].Effects);
            TakePortraits(List.Passes[^i].Quads);
        }
        TakePortraits(List.Overlay);
    }

    private static void TakePortraits(QuadList quads)
    {
        foreach (var batch in quads.Batches)
            if (batch.Texture is Portrait { IsTaken: false } portrait)
                portrait.Take(List.InsertPass(0));
    }
}
