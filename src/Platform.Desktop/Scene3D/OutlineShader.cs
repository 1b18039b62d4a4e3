/*
 * Draws a mesh swollen along its normals by pairing a small shader with a raylib material that
 * carries it. ScenePainter chooses which faces are culled, calls Set for an outline and then draws
 * that outline's meshes with Material. Both uniforms keep their values until the next Set, so Set
 * has to come before the draws it is meant for.
 */
using Raylib_cs;

namespace Platform.Desktop;

/// <summary>The inverted hull of an outline: every vertex pushed out along its world normal, in one flat colour.</summary>
internal sealed class OutlineShader : IDisposable
{
    /// <summary>
    /// The push is added after the model matrix, so width is in world units: a mesh scaled ten
    /// times gets the same rim as an unscaled one. A normal of length 0.0001 or less leaves its
    /// vertex in place instead of dividing by almost zero.
    /// </summary>
    const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform mat4 matView;
        uniform mat4 matProjection;
        uniform float width;
        void main()
        {
            vec3 world = vec3(matModel * vec4(vertexPosition, 1.0));
            vec3 normal = vec3(matNormal * vec4(vertexNormal, 0.0));
            float len = length(normal);
            if (len > 0.0001) world += normal / len * width;
            gl_Position = matProjection * matView * vec4(world, 1.0);
        }
        """;

    const string FragmentSource = """
        #version 330
        uniform vec4 outlineColor;
        out vec4 finalColor;
        void main() { finalColor = outlineColor; }
        """;

    readonly int width, color;

    public Shader Shader { get; }
    public Material Material { get; }

    public OutlineShader()
    {
        Shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        if (!Raylib.IsShaderValid(Shader)) Log.Error("the outline shader did not compile; outlines are not drawn");
        width = Raylib.GetShaderLocation(Shader, "width");
        color = Raylib.GetShaderLocation(Shader, "outlineColor");
        var material = Raylib.LoadMaterialDefault();
        // Material is a struct and the property hands out copies, so the shader is set on the
        // local before it is stored.
        material.Shader = Shader;
        Material = material;
    }

    public void Set(OutlineFx outline)
    {
        Raylib.SetShaderValue(Shader, width, outline.Width, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(Shader, color, outline.Color.ToVector4(), ShaderUniformDataType.Vec4);
    }

    public unsafe void Dispose()
    {
        // Frees the map array LoadMaterialDefault allocated; the shader is unloaded separately.
        Raylib.MemFree(Material.Maps);
        Raylib.UnloadShader(Shader);
    }
}
