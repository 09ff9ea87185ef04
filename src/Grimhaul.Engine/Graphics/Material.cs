using System.Runtime.InteropServices;

namespace Grimhaul.Engine.Graphics;

internal enum PropertyKind
{
    Float,
    Vector,
    Texture,
}

internal readonly record struct MaterialProperty(
    string Name,
    PropertyKind Kind,
    Vector4 Value,
    Texture? Texture = null
);

/// <summary>A shader with values for its properties. It holds nothing on the device, so it needs no destroying.</summary>
public sealed class Material(Shader shader)
{
    private readonly List<MaterialProperty> properties = [];

    public string Name { get; set; } = shader.Name;
    public Shader Shader => shader;

    internal ReadOnlySpan<MaterialProperty> Properties => CollectionsMarshal.AsSpan(properties);

    /// <summary>A new material of the named shader resource; null when there is none.</summary>
    public static Material? Load(string shaderName) =>
        Shader.Load(shaderName) is { } found ? new Material(found) : null;

    public void Set(string name, float value) => Set(new(name, PropertyKind.Float, new Vector4(value)));

    /// <summary>Sets a <c>vec4</c> whose z and w are 0.</summary>
    public void Set(string name, Vector2 value) => Set(name, new Vector4(value, 0, 0));

    public void Set(string name, Vector4 value) => Set(new(name, PropertyKind.Vector, value));

    public void Set(string name, Texture texture) => Set(new(name, PropertyKind.Texture, default, texture));

    /// <summary>A vector property, or a float one in every component; zero when it was never set.</summary>
    public Vector4 Get(string name) => IndexOf(name) is >= 0 and int index ? properties[index].Value : default;

    private void Set(MaterialProperty property)
    {
        int index = IndexOf(property.Name);
        if (index < 0)
            properties.Add(property);
        else
            properties[index] = property;
    }

    private int IndexOf(string name)
    {
        for (int index = 0; index < properties.Count; index++)
            if (properties[index].Name == name)
                return index;
        return -1;
    }
}
