/*
 * Works out the angles for the current time, turns the object by them and, with a live pivot,
 * places it at the end of a turned arm. StartTranslate sets the base time and switches updating
 * on, after which OnFrame calls UpdateRotation. The arm is measured in OnStart and whenever Pivot
 * changes, not on each frame.
 */
using System.Numerics;
using Platform;

namespace Dravel.Core.CU;

/// <summary>Drives an object's rotation by a curve per axis, and swings it about a pivot when it has one.</summary>
public partial class CU_Transform_CurveRotation : CU_AxisComponent
{
    private float m_baseTime;
    /// <summary>
    /// Adds up the frame times for readers of Timer; the angles come from m_baseTime instead.
    /// </summary>
    private float m_timer;
    private Vector3 m_firstPivotVector;

    /// <summary>
    /// Runs after the base has set all three axes on, which leaves z alone driven by default.
    /// </summary>
    public CU_Transform_CurveRotation() => m_x = m_y = false;

    public float BaseTime => m_baseTime;

    public float Timer => m_timer;

    public Vector3 FirstPivotVector => m_firstPivotVector;

    public Transform? Pivot
    {
        get => m_pivot;
        set
        {
            if (value == m_pivot)
                return;
            m_pivot = value;
            MeasurePivotVector();
        }
    }

    public void StartTranslate()
    {
        ResetTimer();
        // Switches on a component that was off, whereas the automatic starts respect the switch.
        m_isActive = true;
        m_updateRotationAtUpdate = true;
    }

    public void ResetTimer()
    {
        m_timer = 0f;
        m_baseTime = Clock.Time;
    }

    public void UpdateRotation()
    {
        if (!m_isActive)
            return;
        m_timer += Clock.Delta;
        var rotation = Rotations.Euler(AnglesAt(m_timeOffset + (Clock.Time - m_baseTime) * m_timeScaleFactor));
        if (m_rotateItself)
            Turned.SetRotation(rotation, m_local);
        // Turns the arm as first measured, so errors do not build up: a half turn about z takes
        // (2, 0, 0) to (-2, 0, 0) from the pivot.
        if (m_pivot.IsAlive())
            Turned.Position = rotation.Rotate(m_firstPivotVector) + m_pivot.GetPosition(m_pivotIsChilde);
    }

    protected override void OnEnable()
    {
        if (m_isActive && m_initializeType == Initialize.AutoPlayOnEnable)
            StartTranslate();
    }

    protected override void OnStart()
    {
        if (m_isActive && m_initializeType == Initialize.AutoPlayOnStart)
            StartTranslate();
        // Measured whatever the start setting, so that a later StartTranslate finds the arm ready.
        MeasurePivotVector();
    }

    protected override void OnFrame()
    {
        if (m_updateRotationAtUpdate)
            UpdateRotation();
    }

    private void MeasurePivotVector()
    {
        if (m_pivot.IsAlive())
            m_firstPivotVector = Turned.Position - m_pivot.Position;
    }

    private Vector3 AnglesAt(float time)
    {
        // Read in the space the result is written in, so an axis that is not heeded keeps its
        // present angle.
        var current = Turned.GetRotation(m_local).ToEuler();
        var driven = m_offset + Curves.Evaluate(m_curve_x, m_curve_y, m_curve_z, time) * m_valueScaleFactor;
        return ByAxis(driven, current);
    }
}
