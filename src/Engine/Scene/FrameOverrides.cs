using System;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Engine
{
    /// <summary>
    /// Which frame calls a kind of behaviour has code in, found once per class: the frame loop calls only
    /// those, so the many widgets that do nothing per frame cost nothing per frame.
    /// </summary>
    internal static class FrameOverrides
    {
        private const DynamicallyAccessedMemberTypes FrameCalls = DynamicallyAccessedMemberTypes.NonPublicMethods;

        private static readonly ConcurrentDictionary<Type, (bool Frame, bool LateFrame)> known = new();

        public static (bool Frame, bool LateFrame) Of([DynamicallyAccessedMembers(FrameCalls)] Type type)
        {
            if (!known.TryGetValue(type, out var calls))
            {
                calls = (Overrides(type, "OnFrame"), Overrides(type, "OnLateFrame"));
                known[type] = calls;
            }
            return calls;
        }

        private static bool Overrides([DynamicallyAccessedMembers(FrameCalls)] Type type, string method) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Behaviour);
    }
}
