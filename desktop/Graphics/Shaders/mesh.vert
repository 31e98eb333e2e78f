// Whatever can be worked out for each vertex is, since a software rasteriser pays dearly for each pixel.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec4 skin; // bone, second bone, second weight, glow; each 0..255

uniform mat4 viewProjection;
uniform vec4 bones[MAX_BONES * 3]; // three rows each; a rigid mesh uses the first
uniform vec4 tint;
uniform vec4 eye;
uniform vec4 toSun;        // w: how much darker things are at the ground
uniform vec4 hazeRange;    // start, 1 / length
uniform vec4 surface;      // glow, rim strength, how much of what lies behind it covers
uniform vec4 uvPlacement;  // scale, offset
uniform vec4 shadowU;
uniform vec4 shadowV;
uniform vec4 outlineWidth; // in clip space

#if !defined(OUTLINE)
out vec4 base;
#endif
#if defined(LIT)
out vec4 light; // sun, rim, haze, glow
#elif !defined(OUTLINE)
out float distanceHaze;
#endif
#ifdef SHADOWED
out vec3 shadowPoint;
#endif
#ifdef TEXTURED
out vec2 texturePoint;
#endif

void main()
{
#ifdef SKINNED
    int first = int(skin.x) * 3, second = int(skin.y) * 3;
    float weight = skin.z / 255.0;
    vec4 x = mix(bones[first], bones[second], weight);
    vec4 y = mix(bones[first + 1], bones[second + 1], weight);
    vec4 z = mix(bones[first + 2], bones[second + 2], weight);
#else
    vec4 x = bones[0], y = bones[1], z = bones[2];
#endif
    vec4 local = vec4(position, 1.0);
    vec3 world = vec3(dot(x, local), dot(y, local), dot(z, local));
    gl_Position = vec4(world, 1.0) * viewProjection;

    // The cofactors keep normals upright under squash and stretch.
    vec3 acrossX = cross(y.xyz, z.xyz);
    vec3 n = vec3(dot(acrossX, normal), dot(cross(z.xyz, x.xyz), normal), dot(cross(x.xyz, y.xyz), normal));
    n *= sign(dot(x.xyz, acrossX)) * inversesqrt(max(dot(n, n), 1e-20));

#ifdef OUTLINE
    vec4 pushed = vec4(n, 0.0) * viewProjection;
    vec2 away = (pushed.xy * gl_Position.w - gl_Position.xy * pushed.w) / outlineWidth.xy;
    gl_Position.xy += away * inversesqrt(max(dot(away, away), 1e-12)) * outlineWidth.xy * gl_Position.w;
#else
    base = color * tint;
    float haze = (gl_Position.w - hazeRange.x) * hazeRange.y;
#ifdef LIT
    float facing = dot(n, toSun.xyz);
    float glow = min(skin.w / 255.0 + surface.x, 1.0);
    float upright = 1.0 - max(n.y, 0.0);
    float nearGround = 1.0 - smoothstep(0.0, 1.1, abs(world.y));
    float rounding = 0.88 + 0.13 * max(facing, -0.15) + 0.03 * min(n.y, 0.4);
    base.rgb *= mix(rounding * (1.0 - toSun.w * nearGround * upright), 1.0, glow);

    // Level ground is seen at a slant everywhere, so it takes no rim.
    float slant = 1.0 - dot(n, normalize(eye.xyz - world)) - max(n.y - 0.85, 0.0) * 5.0;
    light = vec4(facing * 4.5 - 0.1, (slant - 0.6) * 4.5, haze, glow);
#else
    distanceHaze = haze;
#endif
#endif

#ifdef SHADOWED
    // Looking from a little way off the surface keeps it from shading itself.
    vec4 lifted = vec4(world + n * mix(0.03, 0.22, smoothstep(0.1, 0.5, world.y + upright)), 1.0);
    shadowPoint = vec3(dot(lifted, shadowU), dot(lifted, shadowV), max(lifted.y, 0.0) + 0.04);
#endif
#ifdef TEXTURED
    texturePoint = uv * uvPlacement.xy + uvPlacement.zw;
#endif
}
