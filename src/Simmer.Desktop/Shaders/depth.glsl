uniform sampler2D depth;
// Half the view's width and height at a distance of 1, then the two numbers that turn depth into distance.
uniform vec4 lens;

// The point of the scenery that a place on the screen shows, in the camera's space.
vec3 pointAt(vec2 place)
{
    float away = lens.w / (textureLod(depth, place, 0.0).r * 2.0 - 1.0 - lens.z);
    return vec3((place * 2.0 - 1.0) * lens.xy, 1.0) * away;
}
