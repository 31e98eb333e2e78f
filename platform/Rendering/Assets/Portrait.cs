using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;

namespace Platform;

/// <summary>
/// A square picture of a model on a clear background, taken when it is first shown, and again if the host gave
/// its copy back while it was out of sight.
/// </summary>
/// <param name="model">Gives an inert tree that faces +Z; it never enters the scene.</param>
public sealed class Portrait(string name, int size, Func<SceneObject> model) : RenderTexture(name, size, size)
{
    private const float FieldOfView = 24;

    /// <summary>Degrees that the viewpoint moves round from straight ahead of the model.</summary>
    public float Yaw { get; init; } = 25;
    public float Pitch { get; init; } = 10;

    /// <summary>1 fits the whole model; more moves in.</summary>
    public float Zoom { get; init; } = 1;

    /// <summary>The point in the middle of the picture, as fractions of the model's bounds.</summary>
    public Vector3 Focus { get; init; } = new(0.5f);

    internal bool IsTaken { get; private set; }

    // The subject made for a portrait about to be shown, which taking it then uses.
    private SceneObject? subject;

    /// <summary>For a host that gave its copy back: the portrait is taken again the next time it is shown.</summary>
    public void Forget() => IsTaken = false;

    /// <summary>
    /// Makes the subject and starts modelling its meshes on workers, for a portrait about to be shown: taking it
    /// models them, and the frame that first shows it then finds them ready or nearly so.
    /// </summary>
    public void ModelAhead()
    {
        if (IsTaken || subject is not null)
            return;
        subject = model();
        foreach (var renderer in subject.GetAllInChildren<ModelRenderer>(includeInactive: true))
            renderer.Mesh?.ModelAhead();
    }

    internal void Take(CameraPass pass)
    {
        IsTaken = true;
        var renderers = (subject ?? model()).GetAllInChildren<ModelRenderer>(includeInactive: true);
        subject = null;
        renderers.RemoveAll(renderer => !IsShown(renderer));

        var bounds = renderers.Select(renderer => renderer.RestBounds).Aggregate((all, next) => all.Including(next));
        var focus = bounds.Min + bounds.Size * Focus;
        var rotation = Rotations.Euler(Pitch, 180 + Yaw, 0);
        var distance = MathF.Max(FitDistance(renderers, bounds.Center, rotation), 0.1f) / Zoom;

        var projection = Camera.Perspective(FieldOfView, 1, distance * 0.05f, distance * 4);
        pass.Begin(focus - rotation.Rotate(Vectors.Forward) * distance, rotation, projection, this);
        foreach (var renderer in renderers)
            renderer.SubmitAlone(pass);
        pass.End();
    }

    private static bool IsShown(ModelRenderer renderer)
    {
        for (var at = renderer.Transform; at.Parent != null; at = at.Parent)
            if (!at.SceneObject.IsActive)
                return false;
        return renderer.Enabled && renderer.Mesh != null;
    }

    // Measured on the vertices, since a box round a rounded creature would leave it small in the frame.
    private static float FitDistance(List<ModelRenderer> renderers, Vector3 center, Quaternion rotation)
    {
        const float margin = 1.06f;
        var slope = MathF.Tan(FieldOfView * 0.5f * Maths.Deg2Rad) / margin;
        var toView =
            Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        var distance = 0f;
        foreach (var renderer in renderers)
        {
            var placement = renderer.Placement * toView;
            foreach (var vertex in renderer.Mesh!.Data.Vertices)
            {
                var point = Vector3.Transform(vertex.Position, placement);
                distance = MathF.Max(distance, MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y)) / slope - point.Z);
            }
        }
        return distance;
    }
}
