using System;
using System.Linq;
using System.Reflection;
using Tern;
using Tern.Animation;

namespace Ostrel;

public static partial class CustomExtensions
{
    /// <summary>Shows a clip's pose at a point from 0 to 1, and holds it until <see cref="PlayAnim"/>.</summary>
    /// <param name="layer">An animator has one layer, number 0; another is logged and changes nothing.</param>
    public static void SampleAnim(this Animator animator, string state, float normalizedTime, int layer = 0)
    {
        if (layer > 0)
        {
            Log.e("SampleAnim Not Find Layer:{0}", layer);
            return;
        }

        animator.Play(state, normalizedTime);
        animator.Speed = 0f;
    }

    public static void PlayAnim(this Animator animator, string state)
    {
        animator.Play(state);
        animator.Speed = 1f;
    }

    /// <summary>
    /// Whenever the clip ends, calls the parameterless method of that name on the components of the animator's
    /// object. Despite its name, this does not start the clip.
    /// </summary>
    public static void AddAnimationEventAndPlay(this Animator animator, string clipName, string functionName)
    {
        animator.ClipEnded += clip =>
        {
            if (clip.Name == clipName)
                CallByName(animator.Object, functionName);
        };
    }

    private static void CallByName(SceneObject obj, string methodName)
    {
        const BindingFlags AnyInstanceMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var component in obj.Components.ToArray())
            component.GetType().GetMethod(methodName, AnyInstanceMethod, Type.EmptyTypes)?.Invoke(component, null);
    }
}
