// Empties a part of the movers' layer and puts the scenery's depth back, so that scenery hides what is behind it.
// With colour writes off, it gives any target the scenery's depth alone.
uniform sampler2D depth;
in vec2 uv;
out vec4 result;

void main()
{
    result = vec4(0.0);
    gl_FragDepth = texture(depth, uv).r;
}
