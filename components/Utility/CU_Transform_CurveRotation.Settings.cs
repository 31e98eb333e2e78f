/*
 * Holds the settings that turn a moment in time into three angles and say what those angles move.
 * Each curve's value is multiplied by the value factor and then has the offset added. The
 * properties pass straight through to their fields.
 */
using System.Numerics;
using Platform;

namespace Dravel.Core.CU;

public partial class CU_Transform_CurveRotation
{
    public enum Initialize
    {
        None,
        AutoPlayOnStart,
        AutoPlayOnEnable,
    }

    /// <summary>
    /// Runs from -1 at time 0 to 1 at time 1, so a value factor of 30 swings from -30 to 30.
    /// </summary>
    private static readonly Curve DefaultSwing = Curve.EaseInOut(0f, -1f, 1f, 1f);

    /// <summary>
    /// StartTranslate turns this on. While it is off, UpdateRotation has to be called from
    /// elsewhere.
    /// </summary>
    public bool m_updateRotationAtUpdate;
    public Initialize m_initializeType = Initialize.AutoPlayOnStart;
    /// <summary>
    /// Assign through Pivot during play, since only its setter measures the arm again.
    /// </summary>
    public Transform? m_pivot;
    /// <summary>
    /// A curve has effect only while its axis is heeded.
    /// </summary>
    public Curve m_curve_x = DefaultSwing;
    public Curve m_curve_y = DefaultSwing;
    public Curve m_curve_z = DefaultSwing;
    public float m_valueScaleFactor = 1f;
    public float m_timeScaleFactor = 1f;
    public bool m_local = true;
    public Vector3 m_offset;
    /// <summary>
    /// In curve time, added after scaling: 2 seconds at a factor of 0.5 with an offset of 1 reads
    /// the curve at 2.
    /// </summary>
    public float m_timeOffset;
    public bool m_rotateItself = true;
    public bool m_pivotIsChilde;

    public bool UpdateRotationAtUpdate
    {
        get => m_updateRotationAtUpdate;
        set => m_updateRotationAtUpdate = value;
    }

    public Initialize InitializeType
    {
        get => m_initializeType;
        set => m_initializeType = value;
    }

    public Curve Curve_x
    {
        get => m_curve_x;
        set => m_curve_x = value;
    }

    public Curve Curve_y
    {
        get => m_curve_y;
        set => m_curve_y = value;
    }

    public Curve Curve_z
    {
        get => m_curve_z;
        set => m_curve_z = value;
    }

    public float ValueScaleFactor
    {
        get => m_valueScaleFactor;
        set => m_valueScaleFactor = value;
    }

    public float TimeScaleFactor
    {
        get => m_timeScaleFactor;
        set => m_timeScaleFactor = value;
    }

    public bool Local
    {
        get => m_local;
        set => m_local = value;
    }

    public Vector3 Offset
    {
        get => m_offset;
        set => m_offset = value;
    }

    public float TimeOffset
    {
        get => m_timeOffset;
        set => m_timeOffset = value;
    }

    public bool RotateItself
    {
        get => m_rotateItself;
        set => m_rotateItself = value;
    }
}
