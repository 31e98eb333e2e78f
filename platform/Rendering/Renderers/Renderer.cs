using System;
using System.Collections.Generic;

namespace Platform;

/// <summary>A component that cameras draw.</summary>
public abstract class Renderer : Component
{
    [Authored]
    private Material[] materials = [];
    private Material[] ownCopies = [];
    private int slot = -1;

    /// <summary>Beyond this distance from the camera nothing is drawn.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>A box in world space round what is drawn.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The first material; changing it shows on every renderer that uses it.</summary>
    public Material? SharedMaterial
    {
        get => materials.Length > 0 ? materials[0] : null;
        set => materials = value == null ? [] : [value, .. materials.AsSpan(Math.Min(1, materials.Length))];
    }

    /// <summary>A copy of the material slots; a mesh is drawn once with each.</summary>
    public Material[] SharedMaterials
    {
        get => [.. materials];
        set => materials = [.. value];
    }

    /// <summary>The first material, made this renderer's own.</summary>
    public Material Material
    {
        get => MaterialAt(0);
        set => SharedMaterial = value;
    }

    /// <summary>A copy of the material slots, each material made this renderer's own.</summary>
    public Material[] Materials
    {
        get
        {
            OwnMaterials();
            return SharedMaterials;
        }
        set => SharedMaterials = value;
    }

    /// <summary>An empty renderer counts as having the default material.</summary>
    public int MaterialCount => Math.Max(materials.Length, 1);

    internal static List<Renderer> Running { get; } = [];

    internal virtual bool HasContent => true;

    private protected ReadOnlySpan<Material> Slots =>
        materials.Length > 0 ? materials : new ReadOnlySpan<Material>(in Material.Default);

    private protected bool IsHidden => SharedMaterial?.Blend == SurfaceBlend.Hidden;

    private protected QuadBlend MaterialBlend =>
        SharedMaterial?.Blend == SurfaceBlend.Additive ? QuadBlend.Additive : QuadBlend.Alpha;

    /// <summary>One material, made this renderer's own, without copying the slots.</summary>
    public Material MaterialAt(int index)
    {
        OwnMaterials();
        return materials[index];
    }

    /// <summary>Adds what it draws to a pass that has found it visible.</summary>
    internal virtual void Submit(CameraPass pass)
    {
        if (!IsHidden)
            pass.AddEffect(this, Bounds.Center);
    }

    internal virtual void AddQuads(CameraPass pass) { }

    private protected Color Tinted(Color color) => SharedMaterial is { } material ? color * material.Color : color;

    protected override void OnEnable()
    {
        slot = Running.Count;
        Running.Add(this);
    }

    protected override void OnDisable()
    {
        if (slot < 0)
            return;
        Running[slot] = Running[^1];
        Running[slot].slot = slot;
        Running.RemoveAt(Running.Count - 1);
        slot = -1;
    }

    private void OwnMaterials()
    {
        if (materials == ownCopies && materials.Length > 0)
            return;
        var owned = Slots.ToArray();
        for (var i = 0; i < owned.Length; i++)
            if (Array.IndexOf(ownCopies, owned[i]) < 0)
                owned[i] = owned[i].Copy();
        materials = ownCopies = owned;
    }
}
