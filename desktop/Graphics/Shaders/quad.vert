layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in float edge;

uniform mat4 viewProjection;

out vec4 tint;
out vec2 texturePoint;
flat out float glyphEdge;

void main()
{
    gl_Position = vec4(position, 1.0) * viewProjection;
    // With colour multiplied by alpha, a quad that covers nothing adds its light.
    float alpha = clamp(color.a, 0.0, 1.0);
    tint = vec4(color.rgb * alpha, edge < 0.0 ? 0.0 : alpha);
    texturePoint = uv;
    glyphEdge = edge;
}
