// Light that enters the skin comes out again beside where it entered, red light furthest, which softens the skin's
// look. Pass 0 blurs the lit colour across the picture into a buffer, pass 1 blurs that down the picture and back
// into the camera's colour. The device draws only where the last surface was skin, and each sample counts by how much
// of its pixel something covers and by how near its brightness lies to the centre's, so that whiskers and nostrils
// keep their edges; with SSSS_FOLLOW_SURFACE, also by how near it lies to the centre's depth, so that nothing beyond
// an edge, such as the background behind a cheek or the collar under the chin, comes in.

in vec2 vUv;
flat in vec2 vSharePerMetre;
out vec4 result;

uniform sampler2D _MainTex;
uniform sampler2D _CameraDepthTextureClone;

// The kernel's whole width on the skin, in metres.
uniform float _KernelWidth = 0.05;

// How fast a sample stops counting as its depth moves away from the centre's, per metre.
uniform float _DepthBlend = 50.0;

uniform int pass;

#if defined(SSSS_QUALITY_HIGH)
const int side = 8;
#elif defined(SSSS_QUALITY_LOW)
const int side = 3;
#else
const int side = 5;
#endif

// For each of red, green and blue: the share of the light that comes out elsewhere, and how far it spreads, as a
// share of the kernel's half width.
const vec3 scattered = vec3(0.4, 0.18, 0.1);
const vec3 spread = vec3(0.25, 0.14, 0.09);

// How fast a sample stops counting as its brightness moves away from the centre's.
const float contrast = 40.0;
const vec3 luma = vec3(0.299, 0.587, 0.114);

void main()
{
    float distance = texture(_CameraDepthTextureClone, vUv).r;
    vec2 reach = (pass == 0 ? vec2(1.0, 0.0) : vec2(0.0, 1.0)) * vSharePerMetre * (_KernelWidth * 0.5 / distance);
    vec4 centre = texture(_MainTex, vUv);
    float brightness = dot(centre.rgb, luma) / max(centre.a, 1e-4);
    vec3 sum = vec3(0.0);
    vec3 weight = vec3(0.0);
    for (int i = -side; i <= side; i++)
    {
        // The samples lie closer together near the centre, where the kernel changes fastest, and each counts for
        // the stretch of the kernel that it stands for.
        float s = float(i) / float(side);
        float t = s * abs(s);
        float stretch = max(2.0 * abs(s), 1.0 / float(side));
        vec2 at = vUv + reach * t;
        vec4 color = texture(_MainTex, at);
        float apart = dot(color.rgb, luma) - brightness * color.a;
        float counts = stretch * color.a * exp(-contrast * apart * apart);
#ifdef SSSS_FOLLOW_SURFACE
        counts *= 1.0 - clamp(_DepthBlend * abs(texture(_CameraDepthTextureClone, at).r - distance), 0.0, 1.0);
#endif
        vec3 profile = exp(-t * t / (2.0 * spread * spread)) * counts;
        sum += profile * color.rgb;
        weight += profile * color.a;
    }

    // Beside the skin's edge, where the picture is drawn larger than the buffers, a pixel of skin may find none in
    // them: it keeps its colour.
    if (weight.g < 1e-4)
    {
        discard;
    }

    vec3 blurred = sum / weight;
    vec3 own = centre.a > 0.0 ? centre.rgb / centre.a : blurred;
    result = vec4(mix(own, blurred, scattered), 1.0);
}
