using System;
using Platform;

namespace Morwen;

/// <summary>Makes a camera's field of view the angle from the centre to the sides, so the height follows the window.</summary>
public class FitToWidthProjection : Component
{
    public Camera? currCamera;

    public void UpdateProjectionMatrix()
    {
        currCamera ??= Get<Camera>();
        if (currCamera is null)
        {
            Enabled = false;
            return;
        }

        var projection = currCamera.Projection;
        projection.M11 = 1 / MathF.Tan(currCamera.FieldOfView * Maths.Deg2Rad);
        projection.M22 = projection.M11 * currCamera.Aspect;
        currCamera.Projection = projection;
        currCamera.SortsByDepth = true;
    }

    protected override void OnAuthored() => currCamera ??= GetInChildren<Camera>(includeInactive: true) ?? Camera.Main;

    protected override void OnAboutToRender(Camera camera) => UpdateProjectionMatrix();
}
