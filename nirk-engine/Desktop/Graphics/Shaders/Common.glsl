// Put before every shader. All textures, and all that is drawn, have their alpha multiplied in.
// A shader's two stages share its file, which is compiled once with VERTEX defined and once without.
#ifdef VERTEX
#define varying out
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
#else
#define varying in
out vec4 oColor;
#endif

uniform mat4 uViewProjection;
uniform mat4 uModel;
uniform mat4 uNormalMatrix;
uniform vec4 uColor;
uniform sampler2D uTexture;

float luminance(vec3 color)
{
    return dot(color, vec3(0.3, 0.55, 0.15));
}

// Where to read a filtered texture so that it blends only across the last screen pixel of each texel: crisp, yet even.
vec2 crispTexel(vec2 texel, float magnification)
{
    vec2 seam = floor(texel + 0.5);
    return seam + clamp((texel - seam) * magnification, -0.5, 0.5);
}

#ifdef VERTEX
vec3 worldNormal()
{
    return normalize(mat3(uNormalMatrix) * aNormal);
}

// One triangle that covers the whole target, from the vertex number alone. Returns its texture coordinates.
vec2 coverTarget()
{
    vec2 uv = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2);
    gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
    return uv;
}
#endif
