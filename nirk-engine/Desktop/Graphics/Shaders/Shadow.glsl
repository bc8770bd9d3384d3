// A mesh flattened onto the ground along the light.
#ifdef VERTEX
uniform vec4 uLightDirection; // w: the height of the ground

void main()
{
    vec3 world = (uModel * vec4(aPosition, 1.0)).xyz;
    vec2 slide = uLightDirection.xz / max(-uLightDirection.y, 0.1) * max(world.y - uLightDirection.w, 0.0);
    gl_Position = uViewProjection * vec4(world.x + slide.x, uLightDirection.w, world.z + slide.y, 1.0);
}
#else
void main()
{
    oColor = vec4(uColor.rgb, 1.0) * uColor.a;
}
#endif
