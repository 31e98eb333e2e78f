using System.Numerics;
using Platform;

namespace Morwen;

public partial class UiShowHide
{
    /// <summary>What an element shows by itself when it first becomes active.</summary>
    public enum AutoShow
    {
        Off,
        This,
        ThisAndChildren,
    }

    /// <summary>A pose of the element.</summary>
    public readonly record struct State(float alpha, Vector3 position, Vector3 scale);

    /// <summary>The hidden pose at one end of a transition, and the way there.</summary>
    public class Config
    {
        public float delay;
        public Curve curve = Curve.EaseInOut(0, 0, 1, 1);

        /// <summary>The direction of travel, in units of 600 canvas units.</summary>
        public Vector3 direction;
        public Vector3 scale = Vector3.One;

        [AtMost(1)]
        public float alpha;

        /// <summary>Takes over the look of the preset, if there is one, and returns the whole delay.</summary>
        internal float Resolve(int presetId)
        {
            if (UiShowHideConfig.GetStateById(presetId, null) is not { } preset)
                return delay;
            curve = preset.curve;
            direction = preset.direction;
            scale = preset.scale;
            alpha = preset.alpha;
            return delay + preset.delay;
        }
    }
}
