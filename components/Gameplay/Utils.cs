using System;
using System.Collections.Generic;
using Platform;

namespace Halcen;

/// <summary>Routines for gameplay code to run on its own components.</summary>
public static class Utils
{
    /// <summary>Routines that move objects.</summary>
    public static class PositionAndRotation
    {
        /// <summary>Flies an object to a target that may itself move; the curves map seconds of flight to an offset.</summary>
        public static IEnumerator<Wait> MoveObject(
            Transform baseObj,
            Transform nextPoint,
            Action? onComplete,
            float delay,
            float duration,
            Curve? pathX,
            Curve? pathY,
            Curve? pathZ
        )
        {
            var start = baseObj.Position;
            yield return Wait.Seconds(delay);
            pathX ??= Curves.Flat;
            pathY ??= Curves.Flat;
            pathZ ??= Curves.Flat;
            for (float passed = 0f; passed < duration; )
            {
                passed += Clock.Delta;
                var offset = Curves.Evaluate(pathX, pathY, pathZ, passed);
                baseObj.Position = Vectors.Lerp(start, nextPoint.Position, passed / duration) + offset;
                yield return Wait.NextFrame;
            }
            onComplete?.Invoke();
        }
    }
}
