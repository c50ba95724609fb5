using System.Numerics;
using Huck.Engine.Rendering;
using Raylib_cs;
using EngineMaterial = Huck.Engine.Rendering.Material;

namespace Huck.Desktop.Rendering;

/// <summary>
/// Our Lambert shader with ambient light in two forms: one per mesh (raylib's default material is five
/// times slower per call) and one instanced, which reads each instance's colour and opacity from the
/// unused bottom row of its model matrix. Both scale normals by the inverse squared axis lengths, so stretched limbs
/// still light correctly, and both grow an outline by a set number of pixels at any distance.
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

    // An outline's clip position: its vertex moved out along its normal by as much as rim.y pixels of a
    // picture rim.x pixels high span at its depth, so the rim is as wide on a far figure as on a near one, and
    // rim.z units deeper, so the rim of one part never shows through the face of a part that touches it.
    private const string Outlining = """
        uniform vec3 rim;
        uniform mat4 matView;
        uniform mat4 matProjection;
        vec4 outlined(vec4 clip, vec4 world, vec3 worldNormal)
        {
            if (rim.y <= 0.0 || clip.w <= 0.0) return clip;
            float unitsPerPixel = 2.0 * clip.w / (matProjection[1][1] * rim.x);
            vec4 view = matView * (world + vec4(normalize(worldNormal) * rim.y * unitsPerPixel, 0.0));
            vec4 grown = matProjection * view;
            vec4 sunk = matProjection * (view - vec4(0.0, 0.0, rim.z, 0.0));
            return vec4(grown.xy, sunk.z / sunk.w * grown.w, grown.w);
        }
        """;

    private const string SingleVertex = $$"""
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
        {{Outlining}}
        void main()
        {
            mat3 m = mat3(matModel);
            vNormal = m * (vertexNormal / vec3(dot(m[0], m[0]), dot(m[1], m[1]), dot(m[2], m[2])));
            vTint = vec3(1.0);
            vAlpha = 1.0;
            vUv = vertexTexCoord * uvTransform.xy + uvTransform.zw;
            gl_Position = outlined(mvp * vec4(vertexPosition, 1.0), matModel * vec4(vertexPosition, 1.0), vNormal);
        }
        """;

    private const string InstancedVertex = $$"""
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
        {{Outlining}}
        void main()
        {
            mat4 model = instanceTransform;
            vTint = vec3(model[0][3], model[1][3], model[2][3]);
            vAlpha = model[3][3];
            model[0][3] = 0.0; model[1][3] = 0.0; model[2][3] = 0.0; model[3][3] = 1.0;
            mat3 m = mat3(model);
            vNormal = m * (vertexNormal / vec3(dot(m[0], m[0]), dot(m[1], m[1]), dot(m[2], m[2])));
            vUv = vertexTexCoord * uvTransform.xy + uvTransform.zw;
            vec4 world = model * vec4(vertexPosition, 1.0);
            gl_Position = outlined(mvp * world, world, vNormal);
        }
        """;

    /// <summary>How far behind its part an outline is drawn: less than the thinnest limb, so a limb crossing in front of the body keeps its rim.</summary>
    private const float RimDepth = 0.03f;

    private Raylib_cs.Material single;
    private Raylib_cs.Material instanced;
    private Texture2D white;
    private int singleAmbient;
    private int singleUv;
    private int instancedAmbient;
    private int instancedUv;
    private int singleRim;
    private int instancedRim;
    private Vector2 picture = Vector2.One;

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
        singleRim = Raylib.GetShaderLocation(singleShader, "rim");
        instancedRim = Raylib.GetShaderLocation(instancedShader, "rim");
        Raylib.SetShaderValue(singleShader, Raylib.GetShaderLocation(singleShader, "lightDir"), light, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(instancedShader, Raylib.GetShaderLocation(instancedShader, "lightDir"), light, ShaderUniformDataType.Vec3);
    }

    /// <summary>The size in pixels of the picture the next draws go to, which outlines are measured against.</summary>
    public void SetTarget(int width, int height) => picture = new Vector2(Math.Max(width, 1), Math.Max(height, 1));

    /// <summary>Sets light, texture, uv transform and outline growth of the material on the chosen shader.</summary>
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
        var growth = material.Outline ? material.OutlineScreenWidth * MathF.Min(picture.X, picture.Y) : 0f;
        var rim = new Vector3(picture.Y, growth, RimDepth);
        Raylib.SetShaderValue(target.Shader, forInstancing ? instancedRim : singleRim, rim, ShaderUniformDataType.Vec3);
    }

    public void SetColor(bool forInstancing, Raylib_cs.Color color)
    {
        var target = forInstancing ? instanced : single;
        // raylib sends this map's colour as colDiffuse when it draws. For instanced draws
        // MeshDrawer passes white with the batch's alpha, as each instance's own tint is in its
        // matrix.
        target.Maps[0].Color = color;
    }

    public void Unload()
    {
        // The materials share raylib's default texture; unloading each shader once is all they own.
        Raylib.UnloadShader(single.Shader);
        Raylib.UnloadShader(instanced.Shader);
        // Only the map arrays are freed by hand: UnloadMaterial would also unload the texture last
        // applied, which belongs to GpuTextures.
        Raylib.MemFree(single.Maps);
        Raylib.MemFree(instanced.Maps);
    }
}
