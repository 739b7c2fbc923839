uniform vec3 sunColour, skyColour;

// Takes the sun and the sky away from fully lit scenery. Its alpha is 0 where it glows, else 0.1 + 0.9 * sun.
vec3 darken(vec4 scenery, float sunSeen, float skySeen)
{
    vec3 sun = sunColour * max(scenery.a - 0.1, 0.0) / 0.9;
    vec3 shadow = (skyColour + sun * mix(0.36, 1.0, sunSeen)) / (skyColour + sun);
    // Creases go warm rather than grey, as if light bounced about in them.
    vec3 crease = mix(vec3(0.50, 0.40, 0.42), vec3(1.0), skySeen);
    vec3 shade = mix(vec3(1.0), shadow * crease, min(scenery.a * 10.0, 1.0));
    // A colour deepens in the shade instead of dulling.
    vec3 hue = scenery.rgb / max(max(scenery.r, scenery.g), max(scenery.b, 0.01));
    return scenery.rgb * shade * mix(vec3(1.0), hue, (1.0 - shade.g) * 0.9);
}
