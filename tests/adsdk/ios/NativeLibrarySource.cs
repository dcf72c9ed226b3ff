/*
 * Generates C source from the reflected signatures of the iOS entry points, so a changed
 * declaration changes the library with it. Write puts the fixed prelude first, because the
 * generated functions use its includes, dispatch pointer and number helper. Each of them formats
 * its arguments, calls the dispatcher and converts the text it gets back.
 */
using System;
using System.Linq;
using System.Reflection;
using ZondraXAdSdk.Platforms.iOS;

namespace ZondraXAdSdk.Tests;

/// <summary>
/// Writes a C library with every iOS entry point. Each prints its call as text, hands that to one managed dispatcher
/// and parses the answer, so that every value really crosses the native boundary.
/// </summary>
internal static class NativeLibrarySource
{
    /// <summary>
    /// A null answer becomes 0, and number frees the text once it is parsed. The fire and ask
    /// functions call a managed callback from C, with fixed values for failures and rewards.
    /// </summary>
    private const string Prelude = """
        #include <stdbool.h>
        #include <stdint.h>
        #include <stdio.h>
        #include <stdlib.h>

        static char *(*dispatch)(const char *call);
        void set_dispatcher(char *(*dispatcher)(const char *)) { dispatch = dispatcher; }

        static double number(char *answer) { double value = answer ? atof(answer) : 0; free(answer); return value; }

        void fire_event(void (*f)(intptr_t, intptr_t), intptr_t self, intptr_t item) { f(self, item); }
        void fire_failure(void (*f)(intptr_t, int, const char *), intptr_t self) { f(self, 4, "zu spät"); }
        void fire_reward(void (*f)(intptr_t, intptr_t, const char *, int), intptr_t self, intptr_t item)
        {
            f(self, item, "coins", 5);
        }
        void fire_status(void (*f)(int), int status) { f(status); }
        int ask_ad_filter(bool (*f)(intptr_t, intptr_t), intptr_t self, intptr_t item) { return f(self, item); }
        int ask_filter(bool (*f)(intptr_t), intptr_t item) { return f(item); }

        """;

    /// <summary>
    /// The flag picks out the extern methods and leaves ordinary public ones, such as those of
    /// object, aside.
    /// </summary>
    public static MethodInfo[] EntryPoints =>
        [.. typeof(Externs).GetMethods().Where(method => method.Attributes.HasFlag(MethodAttributes.PinvokeImpl))];

    public static string Write() => Prelude + string.Concat(EntryPoints.Select(Function));

    private static string Function(MethodInfo method)
    {
        var types = Array.ConvertAll(method.GetParameters(), parameter => CType(parameter.ParameterType));
        string parameters = types.Length == 0 ? "void" : string.Join(", ", types.Select((t, i) => $"{t.Name} a{i}"));
        string formats = string.Join(", ", types.Select(type => type.Format));
        string args = string.Concat(types.Select((_, i) => $", a{i}"));
        // Each branch settles who frees the answer: void and numeric functions do it themselves,
        // while a string goes to the runtime's marshaller, which frees it.
        string finish = method.ReturnType == typeof(void) ? "free(dispatch(call))"
            : method.ReturnType == typeof(string) ? "return dispatch(call)"
            : "return number(dispatch(call))";
        // A true bool gives a text such as "ZXADSetTestMode(1)". The buffer holds 1023 bytes and
        // the terminator; a longer text is cut.
        return $$"""
            {{CType(method.ReturnType).Name}} {{method.Name}}({{parameters}})
            {
                char call[1024];
                snprintf(call, sizeof call, "{{method.Name}}({{formats}})"{{args}});
                {{finish}};
            }

            """;
    }

    /// <summary>
    /// An enum has the type code of its underlying integer. Handles and callback delegates fall to
    /// the last case and print as decimal numbers, which Argument can parse.
    /// </summary>
    private static (string Name, string Format) CType(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => ("bool", "%d"),
        TypeCode.Int32 => ("int", "%d"),
        TypeCode.Single => ("float", "%g"),
        TypeCode.String => ("const char *", "%s"),
        _ => (type == typeof(void) ? "void" : "intptr_t", "%zd"),
    };
}
