layout(location = 0) in vec3 origin;
layout(location = 1) in vec3 right;
layout(location = 2) in vec3 up;
layout(location = 3) in vec4 area;
layout(location = 4) in vec4 quadForm;
layout(location = 5) in vec4 field;
layout(location = 6) in vec3 quadEdge;
layout(location = 7) in vec4 top;
layout(location = 8) in vec4 bottom;
layout(location = 9) in vec4 outline;
layout(location = 10) in vec3 bend;

uniform mat4 toClip;

out vec2 place; // in the figure's units
out vec4 faceColor;
flat out vec3 inAtlas; // the middle in texels, and texels per unit
flat out vec4 outlineColor;
flat out vec4 form; // half width, half height, corner radius, taper
flat out vec4 edge; // end of the face, end of the outline, softness, range of the atlas (0 for a box)

vec4 premultiplied(vec4 color)
{
    return vec4(color.rgb * color.a, color.a);
}

void main()
{
    vec2 point = mix(area.xy, area.zw, vec2(gl_VertexID & 1, gl_VertexID >> 1));
    gl_Position = toClip * vec4(origin + (right + bend * point.y) * point.x + up * point.y, 1.0);

    place = point;
    inAtlas = field.xyz;
    faceColor = mix(premultiplied(bottom), premultiplied(top), 0.5 + 0.5 * point.y / max(quadForm.y, 1e-6));
    outlineColor = premultiplied(outline);
    form = quadForm;
    edge = vec4(quadEdge, field.w);
}
