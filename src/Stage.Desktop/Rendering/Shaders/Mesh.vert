layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 shade;

layout(location = 3) in mat4 model;
layout(location = 7) in vec4 color;
layout(location = 8) in vec4 finish; // gloss, unlit, outline width, outline set-back
layout(location = 9) in vec2 stripes; // bands per unit, offset

uniform mat4 view;
uniform mat4 projection;

centroid out vec4 surface; // the normal in the camera's space, and the position across the stripes
centroid out vec3 albedo;
flat out vec4 look; // gloss, unlit, depth of the stripes, alpha

void main()
{
    // Dividing by the squared scale keeps normals upright on a stretched mesh.
    mat3 axes = mat3(model);
    vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vec3 outwards = normalize(mat3(view) * (axes * (normal / max(squaredScale, 1e-12))));

    vec3 point = (view * (model * vec4(position, 1.0))).xyz + outwards * finish.z;

    // Back along the line of sight, so that it stays on its pixel.
    bool isOrthographic = projection[3][3] == 1.0;
    point += finish.w * (isOrthographic ? vec3(0.0, 0.0, 1.0) : point / point.z);

    gl_Position = projection * vec4(point, 1.0);
    surface = vec4(outwards, position.x * stripes.x + stripes.y);
    albedo = color.rgb * shade.rgb;
    look = vec4(finish.xy, stripes.x > 0.0 ? 0.3 : 0.0, color.a * shade.a);
}
