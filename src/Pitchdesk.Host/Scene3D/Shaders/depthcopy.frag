// Each pixel's distance in front of the camera, in metres, from the value that the projection left in the depth buffer.

flat in vec4 vDepthToDistance;
out vec4 result;

uniform sampler2D depth;

void main()
{
    float z = texelFetch(depth, ivec2(gl_FragCoord.xy), 0).r * 2.0 - 1.0;
    vec4 p = vDepthToDistance;
    result = vec4((p.z - z * p.w) / (z * p.y - p.x), 0.0, 0.0, 1.0);
}
