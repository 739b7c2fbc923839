using System.Xml.Serialization;

namespace Simmer.Game;

/// <summary>Copies and creates objects whose type is not known in advance.</summary>
public static class ClassesUtil
{
    /// <summary>A copy that shares nothing with the value, for changing a table's lists without changing it.</summary>
    public static T DeepCopy<T>(T value)
    {
        var serializer = new XmlSerializer(typeof(T));
        using var memory = new MemoryStream();
        serializer.Serialize(memory, value);
        memory.Position = 0;
        return (T)serializer.Deserialize(memory)!;
    }

    public static object? InstanceClassByType(Type type) => Activator.CreateInstance(type);
}
