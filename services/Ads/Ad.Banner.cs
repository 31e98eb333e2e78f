/*
 * Shows or hides the native banner as Banner and the placement rules ask, and draws a black strip
 * for it. Initialize subscribes to the loader, and once loading completes the height is settled
 * and the lasting AdMono object is created. Its routine polls the wish and records it in
 * bannerVisibility, which the late frame step reads to switch and size the strip.
 */
using System.Collections.Generic;
using System.Numerics;
using Brimlet;
using Platform;

namespace Infrastructure;

public partial class Ad
{
    private static readonly Texture bannerTexture = new("Banner backdrop", 1, 1);
    /// <summary>
    /// The state last requested from the native side, not proof that a banner is on screen.
    /// </summary>
    private static bool bannerVisibility;

    /// <summary>Whether the native banner is wanted; it shows only while its placement is allowed too.</summary>
    public static bool Banner { get; set; }

    [RunAtStartup(StartupMoment.AfterScene)]
    private static void Initialize()
    {
        Log.Info("[Ad] Initialized ");
        Loader.OnLoadCompleted += OnLoadCompleted;
    }

    private static void OnLoadCompleted()
    {
        var places = Config.AdPlaces;
        // The configured height is the default for the remote lookup and is then overwritten by
        // its answer, so later readers need only Config.
        places.bannerHeight = Analytics.RemoteConfig.Get("ad_banner_height", places.bannerHeight);
        Scene.CreateLasting<AdMono>("AdMono");
        bannerTexture.Pixels[3] = byte.MaxValue; // Opaque black.
        bannerTexture.MarkChanged();
    }

    /// <summary>Keeps the native banner in step with the wish for it, and draws its backdrop.</summary>
    public sealed class AdMono : Component
    {
        private Canvas canvas = null!;
        private TextureImage backdrop = null!;

        protected override void OnCreate()
        {
            var overlay = SceneObject.AddUiChild("Overlay");
            // The highest sort order puts this canvas after those with lower orders, so the strip
            // covers them.
            canvas = overlay.Add(new Canvas { SortOrder = int.MaxValue });
            backdrop = overlay
                .AddUiChild("Backdrop")
                .Add(
                    new TextureImage
                    {
                        Texture = bannerTexture,
                        BlocksPointer = false,
                        Enabled = false,
                    }
                );
            // The anchors span the full width but no height, so SizeDelta.Y alone sets the height,
            // growing from the edge at Y zero.
            backdrop.Rect.Pivot = backdrop.Rect.AnchorMin = Vector2.Zero;
            backdrop.Rect.AnchorMax = Vector2.UnitX;
        }

        protected override void OnStart() => StartRoutine(KeepBanner());

        protected override void OnLateFrame()
        {
            backdrop.Enabled = bannerVisibility;
            if (!bannerVisibility)
                return;
            // The height is a fraction of the display, and SizeDelta is in canvas units: 0.1 of
            // 1920 pixels is 192, which at a scale factor of 2 becomes 96.
            var pixels = Maths.RoundToInt(Config.AdPlaces.bannerHeight * Display.Height);
            backdrop.Rect.SizeDelta = new Vector2(0, pixels / canvas.ScaleFactor);
        }

        private static IEnumerator<Wait> KeepBanner()
        {
            while (true)
            {
                var wanted = Banner && CanShowAdPlace(Place.Banner);
                if (wanted != bannerVisibility)
                {
                    bannerVisibility = wanted;
                    if (wanted)
                        Proxy.Ad.Show("banner", "main_banner");
                    else
                        Proxy.Ad.Hide("banner");
                }
                // Unscaled time keeps the polling alive while a show holds Clock.Scale at zero.
                yield return Wait.UnscaledSeconds(0.1f);
            }
        }
    }
}
