// Soft toy lighting: sky and ground light, a sun that wraps a little round forms, a rim and a broad sheen.
uniform vec3 toSun, toEye, halfway, sunColour, skyColour, groundColour;
// 1 for opaque scenery, whose alpha instead tells the shading pass how much sun a shadow takes away.
uniform float keepsSunShare;

// The colour is premultiplied; the surface is its normal, and in w 1 where the material is lit.
vec4 light(vec4 colour, vec4 surface)
{
    vec3 normal = surface.xyz * inversesqrt(dot(surface.xyz, surface.xyz) + 1e-6);
    float sun = clamp(dot(normal, toSun) * 0.85 + 0.15, 0.0, 1.0);
    float facing = clamp(dot(normal, toEye), 0.0, 1.0);
    vec3 received = mix(groundColour, skyColour, normal.y * 0.5 + 0.5) + sunColour * sun;
    // A fill from the viewer keeps faces and walls bright on the side that the sun does not reach.
    received += (skyColour * 0.33 + sunColour * 0.16) * sqrt(facing) * (1.0 - sun) * (1.0 - 0.6 * max(normal.y, 0.0));

    float rim = 1.0 - facing;
    float sheen = max(dot(normal, halfway), 0.0);
    sheen *= sheen; sheen *= sheen; sheen *= sheen; sheen *= sheen; sheen *= sheen;
    vec3 shine = (skyColour * (0.16 * rim * rim * rim) + sunColour * (0.2 * sheen)) * colour.a;

    vec3 lit = colour.rgb * received;
    lit += shine * (1.0 - 0.6 * lit);
    return vec4(mix(colour.rgb, lit, surface.w), mix(colour.a, surface.w * (0.1 + 0.9 * sun), keepsSunShare));
}
