/*
 * Checks widgets whose effect shows on a drawn mesh or sprite. The constructor builds a red crate
 * as a template, puts a camera ten units behind the origin and sets Host.Draw, so that drawing a
 * frame leaves its opaque draws in `drawn`. The mesh tests add widgets to the template, spawn it
 * and read the spawned copy, so widgets must be added before the spawn. Host.Run and Host.Step
 * move time on between two readings.
 */
using System.Linq;
using System.Numerics;
using Content;
using Halcen;
using Infrastructure.Mono;
using Morwen.Widgets;
using Platform;
using Xunit;

namespace Tests;

public sealed class RenderedWidgetTests : SceneTest
{
    /// <summary>
    /// Rises by 1 per unit of time up to 2, so a widget driven by it has left its starting value
    /// well before 0.3 s are over.
    /// </summary>
    private static readonly Curve Ramp = Curve.Linear(0, 0, 2, 2);

    private readonly Material paint = new("Paint") { Color = Color.Red };
    private readonly SceneObject template = new("Crate");
    private readonly Transform eye = Scene.Create("Camera").Add<Camera>().Transform;
    private MeshDraw[] drawn = [];

    public RenderedWidgetTests()
    {
        template.Add(new MeshRenderer { Mesh = Shape.Mesh("Box", () => Shape.Box(1, 1, 1)), SharedMaterial = paint });
        eye.Position = new Vector3(0, 0, -10);
        // The array is replaced, not extended, so a test reads the draws of the latest frame only.
        Host.Draw = () => drawn = [.. RenderSystem.Build().Passes[0].Opaque];
    }

    [IsolatedTheory]
    [InlineData(nameof(AutoMoveOnView))]
    [InlineData(nameof(AutoRotateOnView))]
    [InlineData(nameof(AutoScaleOnView))]
    [InlineData(nameof(OldAutoRotateOnView))]
    [InlineData(nameof(ValueModifier_Position_OnView))]
    [InlineData(nameof(ValueModifier_Scale_OnView))]
    [InlineData(nameof(ColorAnimationOnView))]
    [InlineData(nameof(MaterialUVOffsetOnView))]
    public void AnOnViewWidgetWorksOnlyWhileItIsSeen(string kind)
    {
        Component[] widgets =
        [
            new AutoMoveOnView { rangeX = Ramp },
            new AutoRotateOnView(),
            new AutoScaleOnView { rangeX = Ramp },
            new OldAutoRotateOnView { rotation = Vector3.One },
            new ValueModifier_Position_OnView { x = { curve = Ramp } },
            new ValueModifier_Scale_OnView { x = { curve = Ramp } },
            new ColorAnimationOnView { color = Gradient.Between(Color.Red, Color.Blue) },
            new MaterialUVOffsetOnView(),
        ];
        // Single throws when no entry or more than one bears the name, so a widget missing from
        // the list fails here instead of passing untested.
        template.Add(widgets.Single(widget => widget.GetType().Name == kind));
        var crate = Scene.Spawn(template).Require<MeshRenderer>();
        var untouched = Look();

        // From z = -10 the crate at the origin now lies behind the camera, so running on must
        // leave matrix, colour and offset exactly as they were.
        eye.Forward = -Vectors.Forward;
        Host.Run(0.3f);
        Assert.Equal(untouched, Look());

        eye.Forward = Vectors.Forward;
        Host.Run(0.3f);
        Assert.NotEqual(untouched, Look());
        // The crate changed, yet the shared paint must not: a widget that wrote to it would alter
        // whatever else uses that material.
        Assert.Equal((Color.Red, Vector2.Zero), (paint.Color, paint.TextureOffset));

        (Matrix4x4, Color, Vector2) Look() =>
            (crate.Transform.LocalToWorld, crate.SharedMaterial!.Color, crate.SharedMaterial.TextureOffset);
    }

    [IsolatedFact]
    public void AMeshSeenInOneFrameIsOverdrawnInTheNext()
    {
        var shine = new Material("Shine");
        Scene.Create("Drawer").Add<MeshOverdraw.Mono>();
        Scene.Spawn(template.Add(new MeshOverdraw { material = shine }));
        Host.Step();
        // The overdraw depends on the mesh having been seen, which is first known after this
        // frame, so only the paint is drawn here.
        Assert.Equal([paint], drawn.Select(draw => draw.Material));
        Host.Step();
        Assert.Equal([paint, shine], drawn.Select(draw => draw.Material).OrderBy(material => material.Name));
    }

    [IsolatedFact]
    public void TheSwitchersChangeOnlyTheSlotsTheyAreMeantFor()
    {
        var gold = new Material("Gold");
        template.Require<MeshRenderer>().SharedMaterials = [paint, paint, paint];
        template.Add(new ColorSet { colors = [Color.Black, Color.Blue] });
        template.Add(new MaterialSet { targetMaterialElement = 1, materials = [gold] });
        // With three slots the last index is 2, so this switcher points past the end and must do
        // nothing rather than throw.
        template.Add(new MaterialSet { targetMaterialElement = 3, materials = [gold] });
        template.Add(new SetMaterials { material = gold });
        var crate = Scene.Spawn(template).Require<MeshRenderer>();

        crate.Require<ColorSet>().Set(1);
        crate.GetAll<MaterialSet>().ForEach(switcher => switcher.Set(0));
        // Blue reaches slot 0 alone. Slot 2 began with the same paint object, so its red also
        // proves that the colour was not written into the shared material.
        Assert.Equal([Color.Blue, gold.Color, Color.Red], crate.SharedMaterials.Select(material => material.Color));
        crate.Require<SetMaterials>().Set();
        Assert.Equal([gold, gold, gold], crate.SharedMaterials);
    }

    [IsolatedFact]
    public void AFlashFadesBackToTheRestColour()
    {
        var sprite = Scene.Create("Spark").Add<SpriteRenderer>();
        var flasher = sprite.SceneObject.Add<ColorFader>();
        Assert.Equal(Color.Clear, sprite.Color);
        flasher.Flash();
        Host.Run(1f);
        Assert.Equal(0.13f, sprite.Color.A, 0.005f);
    }
}
