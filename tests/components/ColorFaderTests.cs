/*
 * Checks that CU_ColorFader blends images and materials from a first colour to a second, and which
 * items it takes in. Each test builds a small tree under one panel, adds the fader last or starts
 * it by hand, and then reads the colours back. The shared profile runs from opaque white to
 * transparent blue in one second of game time; tests change its flags before they hand it over.
 */
using System.Linq;
using System.Numerics;
using Dravel.Core.CU;
using Platform;
using Xunit;
using static Dravel.Core.CU.CU_ColorFader;
using static Dravel.Core.CU.CU_ColorFader_Exception;

namespace Tests;

public sealed class ColorFaderTests : SceneTest
{
    private readonly SceneObject panel = Scene.Create("Canvas").AddUiChild("Panel");
    private readonly FadeProfile whiteToBlue = new(Color.White, new Color(0, 0, 1, 0), Curve.Linear(0, 0, 1, 1));

    /// <summary>
    /// One second at half speed is half the fade. White to blue gives (0.5, 0.5, 1); with alpha
    /// alone the image stays red; from the item's own red it gives (0.5, 0, 0.5). Alpha is 0.5 in
    /// each row.
    /// </summary>
    [IsolatedTheory]
    [InlineData(false, false, 0.5f, 0.5f, 1f)]
    [InlineData(true, false, 1f, 0f, 0f)]
    [InlineData(false, true, 0.5f, 0f, 0.5f)]
    public void AFadeBlendsInGameTimeAndStopsWhereItIs(
        bool justAlpha,
        bool fromItem,
        float red,
        float green,
        float blue
    )
    {
        var image = panel.Add(new Image { Color = Color.Red });
        whiteToBlue.m_justAlpha = justAlpha;
        whiteToBlue.m_useItemColorAsFirstColor = fromItem;
        var fader = panel.Add(new CU_ColorFader { m_fadeContents = [whiteToBlue] });
        Assert.Equal(justAlpha || fromItem ? Color.Red : Color.White, image.Color);

        Clock.Scale = 0.5f;
        Host.Run(1f);
        fader.StopeFading();
        // Had the stop not held, this second run would carry the fade to its end.
        Host.Run(1f);
        AssertNear(new Vector3(red, green, blue), new Vector3(image.Color.R, image.Color.G, image.Color.B));
        Assert.Equal(0.5f, image.Color.A, 1e-3f);

        // The way back leads to the image's own red, even in the row whose fade began at the
        // profile's white.
        fader.SetToFirstColor();
        Assert.Equal(Color.Red, image.Color);
    }

    [IsolatedTheory]
    [InlineData(true, "Panel", ColorFaderExceptionType.ExceptedFromParent, "Panel Row Icon")]
    [InlineData(true, "Panel", ColorFaderExceptionType.Excepted, "Row Icon")]
    [InlineData(true, "Row", ColorFaderExceptionType.ExceptedFromParent, "Panel Icon")]
    [InlineData(true, "Row", ColorFaderExceptionType.None, "Panel Row Icon")]
    [InlineData(false, "Row", ColorFaderExceptionType.None, "Panel")]
    public void AMarkerKeepsOnlyItsOwnObjectOut(
        bool children,
        string marked,
        ColorFaderExceptionType status,
        string faded
    )
    {
        var row = panel.AddUiChild("Row");
        Image[] images = [panel.Add<Image>(), row.Add<Image>(), row.AddUiChild("Icon").Add<Image>()];
        Scene.FindByName(marked)!.Add(new CU_ColorFader_Exception { Status = status });
        // The marker must be in place first, since the images are judged right after this Add,
        // with no step run: zero alpha means taken in. ExceptedFromParent on the fader's own panel
        // leaves it in, while on Row it takes out Row but not the Icon below it.
        panel.Add(new CU_ColorFader { ActOnChildren = children });
        Assert.Equal(faded, string.Join(' ', images.Where(image => image.Color.A == 0f).Select(image => image.Name)));
    }

    [IsolatedFact]
    public void ARendererIsFadedOnItsOwnCopyOfTheChosenMaterial()
    {
        var shared = new Material("Shared") { Color = Color.Red };
        var renderer = panel.Add(new MeshRenderer { SharedMaterials = [shared, shared] });
        // Both slots start with the same material, so a fade of slot 1 that wrote to the shared
        // one would also show in slot 0.
        whiteToBlue.m_materialIndex = 1;
        panel.Add(new CU_ColorFader { GraphicType = RendererGraphicType.Renderer, FadeContents = [whiteToBlue] });
        Host.Run(1.1f);
        Assert.Equal([Color.Red, whiteToBlue.SecondColor], renderer.SharedMaterials.Select(material => material.Color));
        Assert.Equal(Color.Red, shared.Color);
    }

    [IsolatedFact]
    public void StartingASwitchedOffFaderSwitchesItOnAndFindsLateItems()
    {
        whiteToBlue.m_useItemColorAsFirstColor = true;
        var fader = panel.Add(
            new CU_ColorFader
            {
                GraphicType = RendererGraphicType.UI_TextImage,
                InitializeType = Initialize.None,
                IsActive = false,
                GetGraphicItemsAtRunTime = true,
            }
        );
        int switchedOn = 0;
        fader.OnActive.AddListener(() => switchedOn++);
        var late = panel.Add<Image>();
        fader.StartFade(1);
        // The fader is already on by now, so this second start must not raise OnActive again;
        // hence the count of one.
        fader.StartFade(whiteToBlue);
        Host.Run(1.1f);
        Assert.Equal((1, whiteToBlue.SecondColor), (switchedOn, late.Color));
    }
}
