// One source for all shading models; the host defines UNLIT, LIT, SKIN, HAIR, KIT or STADIUMTINT.
// Uniforms that begin with "_" are the material's properties. Textures and the result are premultiplied.

in vec3 vPosition;
in vec3 vNormal;
centroid in vec2 vUv;
centroid in vec4 vColor;
out vec4 result;

uniform mat4 cameraToWorld;
uniform vec3 ambient;
uniform vec3 beams[6];

// The directions in the picture's plane from which the two rim lights come, turned by their rotations.
uniform vec3 rimSides[2];

uniform vec4 _Color = vec4(1.0);
uniform sampler2D _MainTex;

uniform vec4 _RimLightColor_0, _RimLightColor_1;
uniform float _RimLightWidth_0, _RimLightWidth_1;
uniform float _RimLightMultiplier_0, _RimLightMultiplier_1;
uniform float _RimLightPower_0, _RimLightPower_1;

vec4 pick(sampler2D picture, vec2 uv)
{
    return texture(picture, vec2(uv.x, 1.0 - uv.y));
}

float rim(vec3 normal, float edge, vec3 side, float width, float power)
{
    float band = smoothstep(1.0 - 0.3 * width, 1.001, edge) * max(dot(normal, side), 0.0);
    return mix(band * band, band, power);
}

// Light wraps a little way round a surface; where it fades it takes on the colour that scatters under the surface.
vec3 shade(vec3 albedo, vec3 scatter, float gloss)
{
    vec3 normal = normalize(vNormal);
    vec3 toEye = normalize(cameraToWorld[3].xyz - vPosition);
    vec3 light = ambient * (0.8 + 0.3 * normal.y);
    for (int i = 0; i < 6; i += 2)
    {
        float facing = clamp((dot(normal, beams[i]) + 0.2) / 1.2, 0.0, 1.0);
        light += beams[i + 1] * facing * (facing * 0.5 + 0.5 + scatter * (1.0 - facing));
    }

    float sheen = max(dot(normal, normalize(beams[0] + toEye)), 0.0);
    sheen *= sheen;
    sheen *= sheen;
    sheen *= sheen;
    float edge = 1.0 - abs(dot(normal, toEye));
    vec3 rims = _RimLightColor_0.rgb * _RimLightMultiplier_0 * rim(normal, edge, rimSides[0], _RimLightWidth_0, _RimLightPower_0)
        + _RimLightColor_1.rgb * _RimLightMultiplier_1 * rim(normal, edge, rimSides[1], _RimLightWidth_1, _RimLightPower_1);
    return sqrt(albedo * albedo * light + beams[1] * gloss * sheen * sheen + rims * (0.2 + 0.6 * albedo));
}

#if defined(UNLIT)

void main()
{
    vec4 tint = _Color * vColor;
    result = pick(_MainTex, vUv) * vec4(tint.rgb * tint.a, tint.a);
}

#elif defined(STADIUMTINT)

uniform vec4 _ColorTint = vec4(1.0);
uniform vec4 _TargetColor = vec4(1.0);
uniform float _ColorTransition;

const vec3 shadow = vec3(0.035, 0.06, 0.11);
const vec3 floodlit = vec3(0.82, 0.88, 1.0);
const vec3 faces = vec3(0.9, 0.68, 0.54);

void main()
{
    vec3 masks = pick(_MainTex, vUv).rgb;
    vec3 tint = mix(_ColorTint.rgb, _TargetColor.rgb, _ColorTransition);
    result = vec4(shadow * (1.0 - masks.r) + (tint * masks.r + floodlit * masks.g + faces * masks.b) * vColor.rgb, 1.0);
}

#elif defined(LIT)

void main()
{
    result = vec4(shade(pick(_MainTex, vUv).rgb * _Color.rgb * vColor.rgb, vec3(0.0), 0.015), 1.0);
}

#elif defined(HAIR)

void main()
{
    // Black hair is lifted a little, or it would lose its shape against a dark screen. The colour's alpha is ignored.
    vec3 albedo = (_Color.rgb * vec3(0.84, 0.78, 0.64) + vec3(0.095, 0.08, 0.075)) * vColor.rgb;
    result = vec4(shade(albedo, vec3(0.0), 0.035), 1.0) * vColor.a;
}

#elif defined(SKIN)

in vec2 vBeardUv;
uniform sampler2D _TattooTex;
uniform sampler2D _BeardTex;
uniform vec4 _PageMask;
uniform vec4 _DecalColor;
uniform float _Saturation = 1.0;
uniform float _Brightness = 1.0;

void main()
{
    vec3 skin = pick(_MainTex, vUv).rgb * _Color.rgb;
    skin = mix(vec3(dot(skin, vec3(0.299, 0.587, 0.114))), skin, _Saturation) * _Brightness * vColor.rgb;
    vec4 ink = pick(_TattooTex, vUv);
    skin *= 1.0 - ink.a + ink.rgb;
    float density = dot(texture(_BeardTex, vBeardUv).rgb, _PageMask.rgb);
    float beard = min(density * 1.25, 1.0);
    vec3 whiskers = (_DecalColor.rgb * vec3(0.7, 0.64, 0.52) + vec3(0.07, 0.06, 0.055)) * (1.5 - 0.55 * density);
    result = vec4(shade(mix(skin, whiskers, beard), vec3(0.55, 0.1, 0.0), 0.055 * (1.0 - 0.8 * beard)), 1.0);
}

#elif defined(KIT)

uniform vec4 _BaseTint = vec4(1.0);
uniform vec4 _BaseTint2 = vec4(1.0);
uniform vec4 _DecalTint = vec4(1.0);
uniform sampler2D _PatternTex;
uniform vec4 _PatternTex_ST = vec4(1.0, 1.0, 0.0, 0.0);
uniform vec4 _PatternCutoff = vec4(1.0);
uniform sampler2D _LogoTex;
uniform vec4 _LogoPlacementCoords = vec4(0.0, 0.0, 1.0, 1.0);
uniform vec4 _LogoSpriteCoords;
uniform vec4 _LogoColorBase, _LogoColorR, _LogoColorG, _LogoColorB;

void main()
{
    vec2 inCutoff = step(vUv, _PatternCutoff.xy);
    vec2 pattern = pick(_PatternTex, vUv * _PatternTex_ST.xy + _PatternTex_ST.zw).rg * vColor.b * inCutoff.x * inCutoff.y;
    vec3 cloth = mix(mix(_BaseTint.rgb, _BaseTint2.rgb, pattern.r), _DecalTint.rgb, max(pattern.g, vColor.r));

    vec2 onLogo = (vUv - _LogoPlacementCoords.xy) / (_LogoPlacementCoords.zw - _LogoPlacementCoords.xy);
    vec2 within = step(abs(onLogo - 0.5), vec2(0.5));
    vec4 logo = pick(_LogoTex, mix(_LogoSpriteCoords.xy, _LogoSpriteCoords.zw, onLogo)) * within.x * within.y * vColor.g;
    vec3 crest = _LogoColorR.rgb * logo.r + _LogoColorG.rgb * logo.g + _LogoColorB.rgb * logo.b
        + _LogoColorBase.rgb * max(logo.a - logo.r - logo.g - logo.b, 0.0);

    // A kit without logo colours shows the logo in its own.
    vec3 plain = _DecalTint.rgb * (logo.r + logo.b) + _BaseTint2.rgb * logo.g;
    cloth = cloth * (1.0 - logo.a) + mix(plain, crest, _LogoColorR.a);

    // No cloth is pure black or pure white: both would look flat.
    result = vec4(shade(cloth * 0.87 + 0.07, vec3(0.0), 0.012), 1.0);
}

#endif
