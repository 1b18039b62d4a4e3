using Raylib_cs;

namespace Platform.Desktop;

/// <summary>
/// The UI pass's shader: raylib's default drawing (texture × tint), and text outlines in one quad
/// per glyph. A vertex whose normal points away (z &lt; 0) is an outline: the fragment samples the
/// atlas at the four offsets (±x, ±y) carried by the normal's x and y over −z, in texture units,
/// and covers as the four copies blended one over another would: 1 − Π(1 − αᵢ). One shader for the
/// whole pass keeps images and text in one batch.
/// </summary>
internal sealed class CanvasShader : IDisposable
{
    const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec3 fragOutline;
        out vec4 fragColor;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragOutline = vertexNormal.z < 0.0 ? vec3(vertexNormal.xy / -vertexNormal.z, 1.0) : vec3(0.0);
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec3 fragOutline;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            if (fragOutline.z < 0.5)
            {
                finalColor = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
                return;
            }
            float k = fragColor.a * colDiffuse.a;
            vec2 d = fragOutline.xy;
            float clear = (1.0 - k * texture(texture0, fragTexCoord - d).a)
                * (1.0 - k * texture(texture0, fragTexCoord - vec2(d.x, -d.y)).a)
                * (1.0 - k * texture(texture0, fragTexCoord + vec2(d.x, -d.y)).a)
                * (1.0 - k * texture(texture0, fragTexCoord + d).a);
            finalColor = vec4(fragColor.rgb * colDiffuse.rgb, 1.0 - clear);
        }
        """;

    Shader shader;
    bool loaded;

    /// <summary>False when the shader did not compile: the pass draws with raylib's own, outlines as four copies.</summary>
    public bool Valid { get; private set; }

    public void Begin()
    {
        if (!loaded)
        {
            loaded = true;
            shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
            Valid = Raylib.IsShaderValid(shader);
            if (!Valid) Log.Error("the UI shader did not compile; text outlines draw as four copies");
        }
        if (Valid) Raylib.BeginShaderMode(shader);
    }

    public void End()
    {
        if (Valid) Raylib.EndShaderMode();
    }

    public void Dispose()
    {
        if (Valid) Raylib.UnloadShader(shader);
        loaded = Valid = false;
    }
}
