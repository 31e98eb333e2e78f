uniform sampler2D picture; // its alpha is below 1 where text lies, which must stay crisp
uniform vec4 pixel;        // the size of one, in texture coordinates; z: the least alpha to write

out vec4 result;

vec4 near(vec2 pixels)
{
    return textureLod(picture, (gl_FragCoord.xy + pixels) * pixel.xy, 0.0);
}

float brightness(vec4 color)
{
    return dot(color.rgb, vec3(0.4, 0.45, 0.15));
}

void main()
{
#ifdef SUPERSAMPLED
    // The middle of this pixel is where four of the picture's meet.
    result = near(vec2(0.0));
    result.a = max(result.a, pixel.z);
#else
    vec4 middle = texelFetch(picture, ivec2(gl_FragCoord.xy), 0);
    vec4 lowLeft = near(vec2(-0.5)), highRight = near(vec2(0.5));
    vec4 contrast = abs(lowLeft - middle) + abs(highRight - middle);
    result = vec4(middle.rgb, 1.0);
    if (contrast.r + contrast.g + contrast.b > 0.05 && lowLeft.a + highRight.a > 1.98)
    {
        // Blur along the edge and not across it; the closer it runs to an axis, the longer its steps are.
        float rising = brightness(highRight) - brightness(lowLeft);
        float falling = brightness(near(vec2(0.5, -0.5))) - brightness(near(vec2(-0.5, 0.5)));
        vec2 along = vec2(falling - rising, falling + rising);
        along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.01), -4.0, 4.0) * 0.4;
        result.rgb = (near(along).rgb + near(-along).rgb) * 0.36 + middle.rgb * 0.28;
    }
#endif
}
