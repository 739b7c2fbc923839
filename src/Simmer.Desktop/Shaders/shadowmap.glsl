uniform sampler2DShadow shadowMap;
uniform mat4 viewToShadow;

float sunSeenAt(vec3 inMap)
{
    bool outside = any(greaterThan(abs(inMap - 0.5), vec3(0.5)));
    return outside ? 1.0 : textureLod(shadowMap, inMap, 0.0);
}
