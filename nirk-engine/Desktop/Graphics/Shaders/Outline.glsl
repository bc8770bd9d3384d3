// The back faces of a toon mesh, pushed outwards by a number of the target's pixels.
flat varying vec3 vColor;

#ifdef VERTEX
uniform vec4 uOutline; // added light, width in pixels
uniform vec4 uTargetSize;

const vec3 Ink = vec3(0.07, 0.03, 0.12);
const float OwnColorShare = 0.03;

void main()
{
    vec4 clip = uViewProjection * uModel * vec4(aPosition, 1.0);
    vec4 along = uViewProjection * vec4(worldNormal(), 0.0);
    vec2 outwards = (along.xy * clip.w - clip.xy * along.w) * uTargetSize.xy;
    clip.xy += outwards / max(length(outwards), 1e-6) * uOutline.w * 2.0 / uTargetSize.xy * clip.w;
    vColor = Ink + aColor.rgb * OwnColorShare + uOutline.rgb;
    gl_Position = clip;
}
#else
// Its opacity is in the alpha of uColor: 1 but where a see-through toon lets what lies behind its outline show.
void main()
{
    oColor = vec4(vColor, 1.0) * uColor.a;
}
#endif
