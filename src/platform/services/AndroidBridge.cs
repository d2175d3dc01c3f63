namespace Plinthwick.Platform;

/// <summary>
/// The way into Android's own classes, on a device that has them. Classes are found by their full name; fields and
/// methods are reached by name. A call that cannot be made throws.
/// </summary>
public interface IAndroidBridge
{
    /// <summary>The class itself, whose static fields and methods the reference reaches.</summary>
    IAndroidObject FindClass(string className);
}

/// <summary>A reference to an object or a class on the Android side. Objects come back as references too.</summary>
public interface IAndroidObject : IDisposable
{
    /// <summary>A field of the object, or a static one of the class.</summary>
    T Get<T>(string field);

    /// <summary>A method of the object, or a static one of the class. Objects come back as <see cref="IAndroidObject"/>, and none as null.</summary>
    T Call<T>(string method, params object?[] arguments);

    void Call(string method, params object?[] arguments);
}
