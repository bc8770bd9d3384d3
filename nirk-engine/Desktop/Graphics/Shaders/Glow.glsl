// The bright parts of a picture, spread out, at a quarter of its size.
varying vec2 vUv;

#ifdef VERTEX
void main()
{
    vUv = coverTarget();
}
#else
uniform vec4 uSourceSize;

const float Spread = 2.0;

vec3 bright(float x, float y)
{
    vec3 color = texture(uTexture, vUv + vec2(x, y) * Spread / uSourceSize.xy).rgb;
    return color * color;
}

void main()
{
    oColor = vec4((bright(-1.5, -0.5) + bright(0.5, -1.5) + bright(1.5, 0.5) + bright(-0.5, 1.5)) / 4.0, 1.0);
}
#endif
