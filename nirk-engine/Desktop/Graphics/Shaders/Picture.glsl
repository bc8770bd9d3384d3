// A texture and nothing else, for the quads that cover the window.
varying vec2 vUv;

#ifdef VERTEX
void main()
{
    vUv = aUv;
    gl_Position = uViewProjection * uModel * vec4(aPosition, 1.0);
}
#else
uniform vec4 uSourceSize; // width, height, magnification

void main()
{
    vec2 uv = vUv;
#ifdef SHARP
    uv = crispTexel(uv * uSourceSize.xy, uSourceSize.z) / uSourceSize.xy;
#endif
#ifdef OPAQUE
    oColor = vec4(texture(uTexture, uv).rgb, 1.0);
#else
    // Into the window, which keeps no alpha. A software driver copies such a picture on a fast path of its own, but swaps its
    // red and blue there when the alpha is filled in.
    oColor = texture(uTexture, uv);
#endif
}
#endif
