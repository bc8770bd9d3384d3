// All of the television's look that needs no more pixels than the picture has: its knobs, its glow and its dim corners.
varying vec2 vUv;

#ifdef VERTEX
void main()
{
    vUv = coverTarget();
}
#else
uniform sampler2D uSecondTexture;
uniform vec4 uTelevision; // contrast, brightness, glow, vignette

const float ContrastStep = 0.015;
const float BrightnessStep = 0.0008;

void main()
{
    vec3 color = texture(uTexture, vUv).rgb;
    vec3 glow = texture(uSecondTexture, vUv).rgb;
    color = ((color - 0.5) * (1.0 + uTelevision.x * ContrastStep) + 0.5) * (1.0 + uTelevision.y * BrightnessStep);

    // Glow is held back from the darkest pixels, so that outlines and lettering keep their edges.
    color += glow * uTelevision.z * max(1.0 - color, 0.0) * min(0.1 + 1.6 * luminance(color), 0.7);
    vec2 fromCentre = vUv * 2.0 - 1.0;
    float corner = dot(fromCentre, fromCentre) * 0.5;
    oColor = vec4(color * (1.0 - uTelevision.w * corner * corner), 1.0);
}
#endif
