// The glass and the scanlines. It runs for every pixel of the enlarged picture, so it reads its texture only once.
varying vec2 vUv;

#ifdef VERTEX
void main()
{
    vUv = aUv;
    gl_Position = uViewProjection * uModel * vec4(aPosition, 1.0);
}
#else
uniform vec4 uSourceSize;
uniform vec4 uTelevision; // scanline count, scanline strength, curvature, magnification

void main()
{
    // The corners bend out of sight while the middle of each edge stays put, so none of the picture is lost.
    vec2 fromCentre = vUv - 0.5;
    vec2 bent = fromCentre + fromCentre * fromCentre.yx * fromCentre.yx * (4.0 * uTelevision.z);
    vec2 crisp = crispTexel((bent + 0.5) * uSourceSize.xy, uTelevision.w);
    vec3 color = texture(uTexture, crisp * uSourceSize.zw).rgb;

    float gap = abs(fract((bent.y + 0.5) * uTelevision.x) * 2.0 - 1.0);
    vec2 margin = (0.5 - abs(bent)) * uSourceSize.xy;
    float inside = clamp(min(margin.x, margin.y) * uTelevision.w + 0.5, 0.0, 1.0);
    oColor = vec4(color * (1.0 - uTelevision.y * gap * gap) * inside, 1.0);
}
#endif
