// Covers the target: with a command list's mesh, already in the device's clip space, or with a triangle of the
// device's own (OWN_TRIANGLE). Hands on what the camera's projection tells of each pixel's place.

#ifdef OWN_TRIANGLE
const vec2 corners[3] = vec2[](vec2(-1.0, -1.0), vec2(3.0, -1.0), vec2(-1.0, 3.0));
#else
layout(location = 0) in vec3 position;
layout(location = 2) in vec2 uv;
uniform mat4 joints[16];
#endif

uniform mat4 worldToClip;
uniform mat4 cameraToWorld;

out vec2 vUv;

// The share of the picture's width and height that a metre takes at a metre in front of the camera.
flat out vec2 vSharePerMetre;

// What turns a depth buffer's value back into a distance: the projection's third and fourth columns' depth rows.
flat out vec4 vDepthToDistance;

void main()
{
    mat4 projection = worldToClip * cameraToWorld;
    vSharePerMetre = abs(vec2(projection[0][0], projection[1][1])) * 0.5;
    vDepthToDistance = vec4(projection[2][2], projection[2][3], projection[3][2], projection[3][3]);
#ifdef OWN_TRIANGLE
    vec2 corner = corners[gl_VertexID];
    vUv = corner * 0.5 + 0.5;
    gl_Position = vec4(corner, 0.0, 1.0);
#else
    vUv = uv;

    // Upside down, as every mesh drawn into a texture: the mesh's projection was turned over to match.
    gl_Position = joints[0] * vec4(position, 1.0) * vec4(1.0, -1.0, 1.0, 1.0);
#endif
}
