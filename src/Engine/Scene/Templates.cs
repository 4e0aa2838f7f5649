using System;
using System.Collections.Generic;

namespace Engine
{
    /// <summary>
    /// Object templates: code that builds a subtree, registered by asset path ("Program/Orders/JumpOrderLine").
    /// An instance is built detached and then put under its parent, so its behaviours set up together, in two
    /// phases, once the whole subtree exists.
    /// </summary>
    public static class Templates
    {
        private static readonly Dictionary<string, Func<Node>> builders = new(StringComparer.Ordinal);

        public static void Register(string path, Func<Node> build)
        {
            if (!Assets.IsValidPath(path))
            {
                throw new AssetException($"\"{path}\" is not a valid template path.");
            }
            builders[path] = build;
        }

        public static bool Exists(string path) => builders.ContainsKey(path);

        /// <summary>Builds an instance under the parent (or detached with null); an unknown path throws <see cref="AssetException"/>.</summary>
        public static Node Instantiate(string path, Node? parent)
        {
            if (!Assets.IsValidPath(path))
            {
                throw new AssetException($"\"{path}\" is not a valid template path.");
            }
            if (!builders.TryGetValue(path, out var build))
            {
                throw new AssetException($"The template \"{path}\" does not exist.");
            }
            var node = build();
            node.SetParent(parent);
            return node;
        }

        /// <summary>Builds an instance and returns its first behaviour of the type, in tree order.</summary>
        public static T Instantiate<T>(string path, Node? parent) where T : class =>
            Instantiate(path, parent).GetComponentInChildren<T>(includeHidden: true)
            ?? throw new AssetException($"The template \"{path}\" carries no {typeof(T).Name}.");

        /// <summary>Forgets every template (tests start from none).</summary>
        public static void Clear() => builders.Clear();
    }
}
