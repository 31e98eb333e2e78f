using System;
using System.Numerics;
using Platform;

namespace Content;

public static partial class Bestiary
{
    private const int PosterColumns = 3;
    private const int PosterRows = 4;

    private static readonly Vector2 CellSize = new(7.2f, 3.05f);

    /// <summary>A poster of every egg and monster, three types to a row, with a camera that takes over the window.</summary>
    public static SceneObject LineUp()
    {
        var lineUp = new SceneObject("Bestiary");
        // Far above the town, where nothing else is in the picture.
        lineUp.Transform.LocalPosition = new Vector3(0, 300, 0);

        // Small and seen through a long lens, so that all are seen from one angle and none is beyond its draw distance.
        var poster = lineUp.AddChild("Poster");
        poster.Transform.LocalScale = new Vector3(0.3f);
        foreach (var species in All)
            AddFamily(poster, species);

        var camera = lineUp
            .AddChild("Camera")
            .Add(
                new Camera
                {
                    // Wider in a narrow window, to keep the ends of the rows in.
                    FieldOfView = 7.2f * MathF.Max(1, 16f / 9 * Display.Height / Display.Width),
                    Near = 10,
                    Order = 100,
                    Background = CameraBackground.Solid,
                    BackgroundColor = Color.Hex("#8ecdf2"),
                }
            );
        camera.Transform.LocalPosition = new Vector3(0, 5, 30);
        camera.Transform.LookAt(lineUp.Transform.Position);
        return lineUp;
    }

    private static void AddFamily(SceneObject poster, Species species)
    {
        var (row, column) = int.DivRem(species.Type, PosterColumns);
        float indent = row == PosterRows - 1 ? 0.5f : 0;
        var shelf = poster.AddChild(species.TypeName);
        shelf.Transform.LocalPosition = new Vector3((1 - column - indent) * CellSize.X, (1.17f - row) * CellSize.Y, 0);
        shelf.Add(
            new MeshRenderer
            {
                Mesh = Shape.Mesh(
                    "Shelf",
                    () => Shape.Box(7, 0.44f, 2, 0.06f).Shaded(Theme.Sand, Theme.Cream).At(0, -0.22f, 0)
                ),
            }
        );

        SceneObject Place(string name, float x)
        {
            var caption = shelf.AddUiChild(name).Sized(300, 60);
            caption.Add(new Canvas { Mode = CanvasMode.World });
            caption.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
            caption.Label(name, 44).Stretch();
            caption.Transform.LocalPosition = new Vector3(x, -0.18f, 1.1f);
            caption.Transform.LocalScale = new Vector3(0.0052f);

            var place = shelf.AddChild("Place");
            place.Transform.LocalPosition = new Vector3(x, 0, 0);
            place.Transform.LocalEulerAngles = new Vector3(0, -26, 0);
            return place;
        }

        Eggs.AddModel(Place(species.TypeName, 2.8f), species.Type).Transform.LocalScale = new Vector3(0.8f);
        float[] places = [1.7f, 0.1f, -2.05f];
        for (int step = 1; step <= Species.Steps; step++)
            species.Model(step).AddTo(Place(species.NameAt(step), places[step - 1]));

        // A shadow's clearance does not shrink with the poster, and would leave it floating.
        foreach (var shadow in shelf.GetAllInChildren<BlobShadow>(includeInactive: true))
            shadow.GroundHeight = shelf.Transform.Position.Y - 0.045f;
    }
}
