// The whole old television but its glow, which is spread beforehand at a quarter of the picture's size: the knobs, the glow's
// light, the dim corners, the glass and the scanlines. It runs for every pixel of the enlarged picture, so it reads the
// picture only once, and whatever can be worked out once for the whole picture is given to it ready.
varying vec2 vUv;

#ifdef VERTEX
void main()
{
    vUv = aUv;
    gl_Position = uViewProjection * uModel * vec4(aPosition, 1.0);
}
#else
uniform sampler2D uSecondTexture; // the glow
uniform vec4 uSourceSize;
uniform vec4 uTelevision; // scanline count, scanline strength, curvature, magnification
uniform vec4 uKnobs; // contrast and brightness as a scale and an offset, glow, vignette

void main()
{
    // The corners bend out of sight while the middle of each edge stays put, so none of the picture is lost.
    vec2 fromCentre = vUv - 0.5;
    vec2 bent = fromCentre + fromCentre * fromCentre.yx * fromCentre.yx * (4.0 * uTelevision.z);
    vec2 place = bent + 0.5;
    vec2 crisp = crispTexel(place * uSourceSize.xy, uTelevision.w);
    vec3 color = texture(uTexture, crisp * uSourceSize.zw).rgb * uKnobs.x + uKnobs.y;
    vec3 glow = texture(uSecondTexture, place).rgb;

    // Glow is held back from the darkest pixels, so that outlines and lettering keep their edges.
    color += glow * (uKnobs.z * min(0.1 + 1.6 * luminance(color), 0.7)) * max(1.0 - color, 0.0);

    // The dim corners, the gaps between scanlines and the glass's edge only scale the colour, so they are one factor.
    float corner = dot(bent, bent);
    float gap = abs(fract(place.y * uTelevision.x) * 2.0 - 1.0);
    vec2 margin = (0.5 - abs(bent)) * uSourceSize.xy;
    float inside = clamp(min(margin.x, margin.y) * uTelevision.w + 0.5, 0.0, 1.0);
    oColor = vec4(color * ((1.0 - uKnobs.w * corner * corner) * (1.0 - uTelevision.y * gap * gap) * inside), 1.0);
}
#endif
