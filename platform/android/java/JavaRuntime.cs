using Tern.Android;

namespace Kestrow.Platform;

/// <summary>The few classes of Java's own library that callers of the bridge look up by name.</summary>
public static class JavaRuntime
{
    public static void Install()
    {
        AndroidBridge.Register<JavaHashMap>("java.util.HashMap");
        AndroidBridge.Register<JavaInteger>("java.lang.Integer");
        AndroidBridge.Register("java.lang.reflect.Array", typeof(JavaArrays));
        AndroidBridge.Register<JavaJsonObject>("org.json.JSONObject");
    }
}
