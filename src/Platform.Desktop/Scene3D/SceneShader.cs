/*
 * Compiles the mesh shader in a plain or an instanced form and feeds it lights and surface looks.
 * ScenePainter keeps one of each; uniforms belong to a single program, so SetLights is called on
 * both for every camera. SetLook then has to run before the draws that use Material, and its
 * values stay until the next SetLook, which lets a repeated look be skipped. The vertex stage
 * passes on render-space positions and normals, and the fragment stage sums the lights there. The
 * textures are lent by the caller; Dispose releases just the map array and the shader.
 */
using System.Numerics;
using Raylib_cs;

namespace Platform.Desktop;

/// <summary>
/// The one shader meshes draw with: Lambert diffuse from a directional light and up to four point
/// lights, plus ambient and emission; the look's colour tints, its texture is offset and scaled,
/// and unlit looks skip the lights. Lighting happens in the mirrored render space, where every
/// light is handed over mirrored too.
/// </summary>
internal sealed class SceneShader : IDisposable
{
    // Instanced draws take each copy's model matrix as a vertex attribute; raylib's mvp is then
    // view and projection only.
    const string VertexSource = """
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        #ifdef INSTANCED
        in mat4 instanceTransform;
        #else
        uniform mat4 matModel;
        uniform mat4 matNormal;
        #endif
        uniform vec4 uvTransform;
        out vec3 fragPosition;
        out vec3 fragNormal;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main()
        {
        #ifdef INSTANCED
            fragPosition = vec3(instanceTransform * vec4(vertexPosition, 1.0));
            fragNormal = transpose(inverse(mat3(instanceTransform))) * vertexNormal;
            gl_Position = mvp * vec4(fragPosition, 1.0);
        #else
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragNormal = vec3(matNormal * vec4(vertexNormal, 0.0));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        #endif
            vec2 uv = vertexTexCoord * uvTransform.zw + uvTransform.xy;
            // Mesh v runs up; textures are stored top row first.
            fragTexCoord = vec2(uv.x, 1.0 - uv.y);
            fragColor = vertexColor;
        }
        """;

    /// <summary>
    /// A point light fades with the square of its remaining range: at distance 5 with range 10,
    /// fade is 0.5 and the light counts for 0.25; at 10 or beyond it adds nothing. Emission is
    /// added after the lighting, so it shows on unlit looks and in darkness too. The arrays of four
    /// are filled from C# arrays sized by SceneLighting.MaxPointLights, so the two sizes have to
    /// change together.
    /// </summary>
    const string FragmentSource = """
        in vec3 fragPosition;
        in vec3 fragNormal;
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 emission;
        uniform int unlit;
        uniform vec3 ambient;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform int pointCount;
        uniform vec3 pointPositions[4];
        uniform vec3 pointColors[4];
        uniform float pointRanges[4];
        out vec4 finalColor;
        void main()
        {
            vec4 base = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            vec3 color = base.rgb;
            if (unlit == 0)
            {
                float len = length(fragNormal);
                // Our fronts wind clockwise on screen, which GL counts as back faces.
                vec3 n = len > 0.0001 ? fragNormal / len : vec3(0.0);
                if (gl_FrontFacing) n = -n;
                vec3 light = ambient + lightColor * max(dot(n, -lightDirection), 0.0);
                for (int i = 0; i < pointCount; i++)
                {
                    vec3 toLight = pointPositions[i] - fragPosition;
                    float d = length(toLight);
                    float fade = clamp(1.0 - d / pointRanges[i], 0.0, 1.0);
                    light += pointColors[i] * max(dot(n, toLight / max(d, 0.0001)), 0.0) * fade * fade;
                }
                color *= light;
            }
            finalColor = vec4(color + emission, base.a);
        }
        """;

    /// <summary>
    /// Reused from call to call to avoid allocating per camera. Entries past the current light
    /// count keep old values, which the shader's loop never reaches because it stops at pointCount.
    /// </summary>
    readonly Vector3[] pointPositions = new Vector3[SceneLighting.MaxPointLights];
    readonly Vector3[] pointColors = new Vector3[SceneLighting.MaxPointLights];
    readonly float[] pointRanges = new float[SceneLighting.MaxPointLights];
    /// <summary>
    /// Uniform locations, looked up once; the three ending in At are kept apart from the arrays
    /// they receive.
    /// </summary>
    readonly int uvTransform, emission, unlit, ambient, lightDirection, lightColor, pointCount,
        pointPositionsAt, pointColorsAt, pointRangesAt;

    public Shader Shader { get; }

    /// <summary>DrawMesh's material: this shader, with the look's colour and texture set per draw.</summary>
    public Material Material { get; }

    /// <summary>With <paramref name="instanced"/>, for DrawMeshInstanced: one draw for many copies.</summary>
    public unsafe SceneShader(bool instanced)
    {
        // GLSL wants the version line ahead of everything else, so it is added here with the
        // define right behind it, and the shared source carries neither.
        var header = instanced ? "#version 330\n#define INSTANCED\n" : "#version 330\n";
        Shader = Raylib.LoadShaderFromMemory(header + VertexSource, "#version 330\n" + FragmentSource);
        if (!Raylib.IsShaderValid(Shader)) Log.Error("the 3D shader did not compile; meshes draw with raylib's default shader");
        uvTransform = Location("uvTransform");
        emission = Location("emission");
        unlit = Location("unlit");
        ambient = Location("ambient");
        lightDirection = Location("lightDirection");
        lightColor = Location("lightColor");
        pointCount = Location("pointCount");
        pointPositionsAt = Location("pointPositions");
        pointColorsAt = Location("pointColors");
        pointRangesAt = Location("pointRanges");
        // Raylib's instanced draw feeds the matrices to the attribute at the model matrix's slot.
        if (instanced) Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(Shader, "instanceTransform");
        // The local is completed before it is stored, because the property returns a copy of the
        // struct. Copies still share the same Maps pointer, which is how SetLook can change the
        // maps later.
        var material = Raylib.LoadMaterialDefault();
        material.Shader = Shader;
        Material = material;
    }

    /// <summary>
    /// Raylib answers -1 for a name the linked program does not use, and setting a value at -1 does
    /// nothing.
    /// </summary>
    int Location(string name) => Raylib.GetShaderLocation(Shader, name);

    /// <summary>
    /// Uploads the ambient light, the directional light and the point lights picked for one camera.
    /// The values stay in the program, so this runs once per camera and not per mesh.
    /// </summary>
    public void SetLights(LightPick lights)
    {
        Raylib.SetShaderValue(Shader, ambient, Rgb(SceneLighting.Ambient, 1f), ShaderUniformDataType.Vec3);
        var sun = lights.Directional;
        // Without a directional light its colour is sent as zero, so this direction has no visible
        // effect; it only keeps the uniform a valid unit vector.
        var direction = sun == null ? Vector3.UnitZ : CoordinateBridge.Point(sun.Xform.Forward);
        Raylib.SetShaderValue(Shader, lightDirection, direction, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, lightColor, sun == null ? Vector3.Zero : Rgb(sun.Color, sun.Intensity),
            ShaderUniformDataType.Vec3);
        for (int i = 0; i < lights.PointCount; i++)
        {
            var light = lights.Points[i];
            pointPositions[i] = CoordinateBridge.Point(light.Xform.Position);
            pointColors[i] = Rgb(light.Color, light.Intensity);
            // The shader divides by the range, so a zero or negative one is raised to 0.0001,
            // which lights practically nothing.
            pointRanges[i] = MathF.Max(light.Range, 0.0001f);
        }
        Raylib.SetShaderValue(Shader, pointCount, lights.PointCount, ShaderUniformDataType.Int);
        // The arrays go up whole, whatever the count; pointCount tells the shader how many entries
        // to read.
        Raylib.SetShaderValueV(Shader, pointPositionsAt, pointPositions, ShaderUniformDataType.Vec3, pointPositions.Length);
        Raylib.SetShaderValueV(Shader, pointColorsAt, pointColors, ShaderUniformDataType.Vec3, pointColors.Length);
        Raylib.SetShaderValueV(Shader, pointRangesAt, pointRanges, ShaderUniformDataType.Float, pointRanges.Length);
    }

    public unsafe void SetLook(SurfaceLook look, Texture2D texture)
    {
        // Maps is a pointer, so writing through it changes the material that the next draw
        // receives. Raylib's draw calls bind this albedo texture as texture0 and send its colour
        // as colDiffuse, which is why neither is set as a uniform here.
        var map = &Material.Maps[(int)MaterialMapIndex.Albedo];
        map->Texture = texture;
        map->Color = look.Color.ToRaylib();
        // Offset goes in xy and scale in zw, and the shader scales first: with scale 2 and offset
        // 0.5, a coordinate of 0.25 becomes 1.0. The flip of v comes after that.
        var uv = new Vector4(look.TextureOffset, look.TextureScale.X, look.TextureScale.Y);
        Raylib.SetShaderValue(Shader, uvTransform, uv, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(Shader, emission, Rgb(look.Emission, 1f), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, unlit, look.Unlit ? 1 : 0, ShaderUniformDataType.Int);
    }

    /// <summary>
    /// Multiplies by the intensity without clamping, so a channel of 0.5 at intensity 3 is sent as
    /// 1.5. Alpha is dropped.
    /// </summary>
    static Vector3 Rgb(Rgba c, float k) => new(c.R * k, c.G * k, c.B * k);

    public unsafe void Dispose()
    {
        // The maps only; UnloadMaterial would also unload textures the caches own.
        Raylib.MemFree(Material.Maps);
        // The shader is not released with the maps, so it needs its own unload; Material must not
        // be drawn with afterwards.
        Raylib.UnloadShader(Shader);
    }
}
