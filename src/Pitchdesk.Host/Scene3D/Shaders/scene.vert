layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec3 weights;

uniform mat4 worldToClip;
uniform mat4 joints[16];

out vec3 vPosition;
out vec3 vNormal;
centroid out vec2 vUv;
centroid out vec4 vColor;

#ifdef SKIN
uniform sampler2D _BeardTex;
uniform vec4 _PageMask;
uniform vec4 _SpriteLocation;
out vec2 vBeardUv;

const vec2 beardCells = vec2(3.0, 2.0);
const float beardThickness = 0.0075;
#endif

void main()
{
    vec3 shaped = position;
#ifdef SKIN
    // The densest parts of a beard stand off the skin.
    vBeardUv = (_SpriteLocation.xy + vec2(uv.x, 1.0 - uv.y)) / beardCells;
    shaped += normal * beardThickness * smoothstep(0.82, 1.0, dot(textureLod(_BeardTex, vBeardUv, 2.0).rgb, _PageMask.rgb));
#endif
    mat4 toWorld = joints[int(weights.x)] * (1.0 - weights.z) + joints[int(weights.y)] * weights.z;
    vec4 world = toWorld * vec4(shaped, 1.0);
    vPosition = world.xyz;
    vNormal = mat3(toWorld) * normal;
    vUv = uv;
    vColor = color;

    // Upside down, so that the rows are read back from the top.
    gl_Position = worldToClip * world * vec4(1.0, -1.0, 1.0, 1.0);
}
