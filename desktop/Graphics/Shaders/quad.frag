uniform sampler2D picture;
uniform sampler2D glyphs;

in vec4 tint;
in vec2 texturePoint;
flat in float glyphEdge;

out vec4 result;

void main()
{
#ifdef TEXTURED
    // Leaning towards the larger mip level keeps the lines of small icons crisp.
    vec4 color = texture(picture, texturePoint, -0.6);
#else
    vec4 color = vec4(1.0);
#endif
#ifdef GLYPHS
    float inside = texture(glyphs, texturePoint).r;
    float perPixel = max(length(vec2(dFdx(inside), dFdy(inside))), 1e-4);
    if (glyphEdge > 0.0)
        color = vec4(clamp((inside - glyphEdge) / perPixel + 0.5, 0.0, 1.0));
#endif
    result = color * tint;
}
