/*
 * Compiles embedded shaders into variants, one for each combination of features asked for, and
 * sets their uniforms. ShaderVariants.Use finds a variant by its flags, builds it if it is missing
 * and makes it current. The ShaderProgram constructor puts the features' defines before both
 * sources, compiles them and ties the samplers to their slots. Set looks up a location in its own
 * program but writes to the enabled one, so it must follow Use on that same program.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Linq;
using System.Numerics;
using Platform;
using Raylib_cs;
using Color = Platform.Color;

namespace Desktop;

/// <summary>The optional parts of a shader; each is a preprocessor name in its source.</summary>
[Flags]
internal enum ShaderFeatures
{
    /// <summary>
    /// Other than None, each value is a bit of its own, so features combine with |. The names reach
    /// the shader source in upper case, so renaming one means changing the shaders too.
    /// </summary>
    None = 0,
    Lit = 1,
    Shadowed = 2,
    Textured = 4,
    Skinned = 8,
    Blended = 16,
    Outline = 32,
    Glyphs = 64,
    Supersampled = 128,
}

/// <summary>One variant of an embedded shader, holding only the features that its draws need.</summary>
internal sealed unsafe class ShaderProgram
{
    public const int PictureSlot = 0;
    public const int ShadowSlot = 1;
    public const int GlyphSlot = 2;

    private readonly uint id;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string name, ShaderFeatures features)
    {
        using var vertex = Source($"{name}.vert", features).ToUtf8Buffer();
        using var fragment = Source($"{name}.frag", features).ToUtf8Buffer();
        id = Rlgl.LoadShaderCode(vertex.AsPointer(), fragment.AsPointer());
        // When compiling or linking fails, raylib hands back its default shader, so that id counts
        // as a failure just as 0 does.
        if (id == 0 || id == Rlgl.GetShaderIdDefault())
            throw new StartupException($"The graphics driver can't compile the {name} shader ({features}).");

        Use();
        SetSlot("picture", PictureSlot);
        SetSlot("shadows", ShadowSlot);
        SetSlot("glyphs", GlyphSlot);
    }

    public void Use() => Rlgl.EnableShader(id);

    public void Set(string name, Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), value);

    public void Set(string name, Color value) => Set(name, new Vector4(value.R, value.G, value.B, value.A));

    public void Set(string name, Vector4 value) => Set(name, new ReadOnlySpan<Vector4>(in value));

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Rlgl.SetUniform(Locate(name), first, (int)ShaderUniformDataType.Vec4, values.Length);
    }

    private static string Source(string file, ShaderFeatures features)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        // None has no bits, so the filter drops it. Textured | Glyphs, which is 68, gives the
        // defines TEXTURED and GLYPHS.
        var defines = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n");
        // GLSL wants its version line first, so the defines come after it. The invariant culture
        // keeps a point, not a comma, in SHADOW_HEIGHT.
        return string.Create(
            CultureInfo.InvariantCulture,
            $"#version 330\n#define MAX_BONES {Skeleton.MaxBones}\n#define SHADOW_HEIGHT {ShadowMap.MaxHeight:F1}\n{string.Concat(defines)}{reader.ReadToEnd()}"
        );
    }

    private void SetSlot(string name, int slot) =>
        Rlgl.SetUniform(Locate(name), &slot, (int)ShaderUniformDataType.Int, 1);

    private int Locate(string name)
    {
        if (locations.TryGetValue(name, out var location))
            return location;
        using var text = name.ToUtf8Buffer();
        // A uniform that this variant lacks has location -1, which is cached like any other and
        // which OpenGL ignores when it is set.
        return locations[name] = Rlgl.GetLocationUniform(id, text.AsPointer());
    }
}

/// <summary>The variants of one shader, each compiled when it is first used.</summary>
internal sealed class ShaderVariants(string name)
{
    private readonly Dictionary<ShaderFeatures, ShaderProgram> programs = [];

    public ShaderProgram Use(ShaderFeatures features)
    {
        if (!programs.TryGetValue(features, out var program))
            programs[features] = program = new ShaderProgram(name, features);
        program.Use();
        return program;
    }
}
