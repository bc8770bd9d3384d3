// Three bands of coloured light and a hard highlight. A vertex's alpha is its gloss.
varying vec4 vColor;
varying vec3 vNormal;
varying vec2 vUv;

#ifdef VERTEX
void main()
{
    vColor = aColor;
    vNormal = worldNormal();
    vUv = aUv;
    gl_Position = uViewProjection * uModel * vec4(aPosition, 1.0);
}
#else
uniform mat4 uPalette; // shadow, middle, light, highlight
uniform vec4 uLightDirection;
uniform vec4 uHalfway; // between the directions to the light and to the eye
uniform vec4 uToon; // diffuse limit, diffuse contribution, specular power, specular offset

const float MiddleBandWidth = 0.26;
const float LightGain = 1.08;
const float HighlightEdge = 0.972;
const float RimEdge = 0.45;
const vec3 RimLight = vec3(0.08, 0.13, 0.2);

void main()
{
    vec4 surface = vec4(vColor.rgb, 1.0);
#ifdef TEXTURED
    surface *= texture(uTexture, vUv);
#endif
#ifdef CUTOUT
    if (surface.a < 0.5)
    {
        discard;
    }

    surface /= surface.a;
#endif
    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
    float lit = 0.5 - 0.5 * dot(normal, uLightDirection.xyz);
    vec4 band = lit < uToon.x ? uPalette[0] : lit < uToon.x + MiddleBandWidth ? uPalette[1] : uPalette[2];
    vec3 own = surface.rgb * min(uColor.rgb, 1.0);
    own = mix(vec3(0.3 + 0.7 * luminance(own)), own, band.a);
    vec3 color = own * mix(vec3(1.0), band.rgb * LightGain, uToon.y);

    // A cool light from behind lifts the shadowed edge off a dark background.
    vec3 toEye = reflect(uLightDirection.xyz, uHalfway.xyz);
    if (lit < uToon.x && normal.y > -0.3 && dot(normal, toEye) < RimEdge)
    {
        color += (color * 0.25 + RimLight * min(uColor.rgb, 1.0)) * uToon.y;
    }

    float highlight = step(HighlightEdge * (1.0 - uToon.w), dot(normal, uHalfway.xyz));
    color = mix(color, uPalette[3].rgb, highlight * clamp(uToon.z * vColor.a, 0.0, 1.0));
    oColor = vec4(color + max(uColor.rgb - 1.0, 0.0), surface.a) * uColor.a;
#ifdef OPAQUE
    oColor.a = 1.0;
#endif
}
#endif
