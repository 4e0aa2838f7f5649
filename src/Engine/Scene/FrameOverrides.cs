using System;
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine
{
    /// <summary>
    /// Which frame calls a kind of behaviour has code in, found once per class: the frame loop calls only
    /// those, so the many widgets that do nothing per frame cost nothing per frame.
    /// </summary>
    internal static class FrameOverrides
    {
        private static readonly ConcurrentDictionary<Type, (bool Frame, bool LateFrame)> known = new();

        public static (bool Frame, bool LateFrame) Of(Type type) =>
            known.GetOrAdd(type, static kind => (Overrides(kind, "OnFrame"), Overrides(kind, "OnLateFrame")));

        private static bool Overrides(Type type, string method) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Behaviour);
    }
}
