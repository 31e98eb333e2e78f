// Textures hold, and this writes, colour that is already multiplied by its alpha.
uniform sampler2D picture;
uniform sampler2D shadows;
uniform vec4 tint;
uniform vec4 sunColor;
uniform vec4 shadeColor;
uniform vec4 rimColor;
uniform vec4 hazeColor;
uniform vec4 surface;

#if !defined(OUTLINE)
in vec4 base;
#endif
#if defined(LIT)
in vec4 light;
#elif !defined(OUTLINE)
in float distanceHaze;
#endif
#ifdef SHADOWED
in vec3 shadowPoint;
#endif
#ifdef TEXTURED
in vec2 texturePoint;
#endif

out vec4 result;

void main()
{
#ifdef OUTLINE
    result = vec4(tint.rgb * tint.a, tint.a);
#else
#ifdef BLENDED
    vec4 color = vec4(base.rgb * base.a, base.a);
#else
    vec4 color = vec4(base.rgb, 1.0);
#endif
#ifdef TEXTURED
    color *= texture(picture, texturePoint);
#endif

#ifdef LIT
    float sun = clamp(light.x, 0.0, 1.0);
#ifdef SHADOWED
    // A cast shadow goes a little deeper than the shaded side of a thing.
    vec2 cover = texture(shadows, shadowPoint.xy).ra;
    float under = clamp((cover.g * SHADOW_HEIGHT - shadowPoint.z) * 3.0, 0.0, 1.0);
    sun = min(sun, 1.0 - 1.25 * cover.r * under);
#endif
    vec3 lit = mix(shadeColor.rgb, sunColor.rgb, sun);
    float rim = clamp(light.y, 0.0, 1.0) * surface.y;
    color.rgb = color.rgb * mix(lit, vec3(1.08), light.w) + rimColor.rgb * (color.rgb * 0.6 + color.a * 0.4) * rim;
    float haze = light.z;
#else
    float haze = distanceHaze;
#endif
    color.rgb = mix(color.rgb, hazeColor.rgb * (color.a * surface.z), clamp(haze, 0.0, hazeColor.a));

#ifdef BLENDED
    result = vec4(color.rgb, color.a * surface.z);
#else
    result = vec4(color.rgb, 1.0);
#endif
#endif
}
