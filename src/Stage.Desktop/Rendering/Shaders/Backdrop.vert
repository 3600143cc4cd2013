uniform vec4 top;
uniform vec4 bottom;
uniform vec2 tiles;
uniform vec2 drift;

out vec3 color;
out vec2 place;

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    gl_Position = vec4(corner * 2.0 - 1.0, 1.0, 1.0);
    color = mix(bottom, top, corner.y).rgb;

    // A grid turned by 45 degrees makes diamonds of its squares.
    vec2 point = (corner - 0.5) * tiles + drift;
    place = vec2(point.x + point.y, point.x - point.y);
}
