using System.Numerics;
using Huck.Engine.Rendering;
using Raylib_cs;
using EngineMaterial = Huck.Engine.Rendering.Material;

namespace Huck.Desktop.Rendering;

/// <summary>
/// Our Lambert shader with ambient light in two forms: one per mesh (raylib's default material is five
/// times slower per call) and one instanced, which reads each instance's colour and opacity from the
/// unused bottom row of its model matrix. Both scale normals by the inverse squared axis lengths, so stretched limbs
/// still light correctly.
/// </summary>
internal sealed unsafe class MeshShaders
{
    private const string Fragment = """
        #version 330
        in vec3 vNormal;
        in vec3 vTint;
        in float vAlpha;
        in vec2 vUv;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 lightDir;
        uniform float ambient;
        out vec4 finalColor;
        void main()
        {
            vec4 texel = texture(texture0, vUv);
            float lambert = max(dot(normalize(vNormal), lightDir), 0.0);
            float light = ambient + (1.0 - ambient) * lambert;
            finalColor = vec4(colDiffuse.rgb * vTint * texel.rgb * light, colDiffuse.a * vAlpha * texel.a);
        }
        """;

    private const string SingleVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform vec4 uvTransform;
        out vec3 vNormal;
        out vec3 vTint;
        out float vAlpha;
        out vec2 vUv;
        void main()
        {
            mat3 m = mat3(matModel);
            vNormal = m * (vertexNormal / vec3(dot(m[0], m[0]), dot(m[1], m[1]), dot(m[2], m[2])));
            vTint = vec3(1.0);
            vAlpha = 1.0;
            vUv = vertexTexCoord * uvTransform.xy + uvTransform.zw;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string InstancedVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        uniform vec4 uvTransform;
        out vec3 vNormal;
        out vec3 vTint;
        out float vAlpha;
        out vec2 vUv;
        void main()
        {
            mat4 model = instanceTransform;
            vTint = vec3(model[0][3], model[1][3], model[2][3]);
            vAlpha = model[3][3];
            model[0][3] = 0.0; model[1][3] = 0.0; model[2][3] = 0.0; model[3][3] = 1.0;
            mat3 m = mat3(model);
            vNormal = m * (vertexNormal / vec3(dot(m[0], m[0]), dot(m[1], m[1]), dot(m[2], m[2])));
            vUv = vertexTexCoord * uvTransform.xy + uvTransform.zw;
            gl_Position = mvp * (model * vec4(vertexPosition, 1.0));
        }
        """;

    private Raylib_cs.Material single;
    private Raylib_cs.Material instanced;
    private Texture2D white;
    private int singleAmbient;
    private int singleUv;
    private int instancedAmbient;
    private int instancedUv;

    public Raylib_cs.Material Single => single;

    public Raylib_cs.Material Instanced => instanced;

    /// <summary>Ambient share of the light for lit surfaces.</summary>
    public float Ambient { get; set; } = 0.45f;

    public void Load(Vector3 gameLightDirection)
    {
        var light = Vector3.Normalize(RaylibSpace.Direction(gameLightDirection));
        var singleShader = Raylib.LoadShaderFromMemory(SingleVertex, Fragment);
        var instancedShader = Raylib.LoadShaderFromMemory(InstancedVertex, Fragment);
        instancedShader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(instancedShader, "instanceTransform");

        single = Raylib.LoadMaterialDefault();
        single.Shader = singleShader;
        instanced = Raylib.LoadMaterialDefault();
        instanced.Shader = instancedShader;
        white = single.Maps[0].Texture;

        singleAmbient = Raylib.GetShaderLocation(singleShader, "ambient");
        singleUv = Raylib.GetShaderLocation(singleShader, "uvTransform");
        instancedAmbient = Raylib.GetShaderLocation(instancedShader, "ambient");
        instancedUv = Raylib.GetShaderLocation(instancedShader, "uvTransform");
        Raylib.SetShaderValue(singleShader, Raylib.GetShaderLocation(singleShader, "lightDir"), light, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(instancedShader, Raylib.GetShaderLocation(instancedShader, "lightDir"), light, ShaderUniformDataType.Vec3);
    }

    /// <summary>Sets light, texture and uv transform of the material on the chosen shader.</summary>
    public void Apply(EngineMaterial material, Texture2D? texture, bool forInstancing)
    {
        var target = forInstancing ? instanced : single;
        target.Maps[0].Texture = texture ?? white;
        var ambient = material.Unlit || material.Outline ? 1f : Ambient;
        var scale = material.MainTextureScale;
        var offset = material.MainTextureOffset;
        var uv = new Vector4(scale.X, scale.Y, offset.X, offset.Y);
        Raylib.SetShaderValue(target.Shader, forInstancing ? instancedAmbient : singleAmbient, ambient, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(target.Shader, forInstancing ? instancedUv : singleUv, uv, ShaderUniformDataType.Vec4);
    }

    public void SetColor(bool forInstancing, Raylib_cs.Color color)
    {
        var target = forInstancing ? instanced : single;
        target.Maps[0].Color = color;
    }

    public void Unload()
    {
        // The materials share raylib's default texture; unloading each shader once is all they own.
        Raylib.UnloadShader(single.Shader);
        Raylib.UnloadShader(instanced.Shader);
        Raylib.MemFree(single.Maps);
        Raylib.MemFree(instanced.Maps);
    }
}
