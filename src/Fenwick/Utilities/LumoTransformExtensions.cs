/*
 * Adds shorthands for changing a transform one coordinate at a time, and for setting the layer of
 * whole subtrees. The position methods read the current vector, change it and assign it back,
 * because a vector is a value and changing a copy would not move the node. Names with Local work
 * relative to the parent, the others in world space.
 */
namespace Fenwick.Utilities;

/// <summary>Sets or shifts single coordinates of a position, and hands a layer down a tree.</summary>
public static class LumoTransformExtensions
{
    extension(Transform node)
    {
        // Copies the position with only X replaced: 7 turns (1, 2, 3) into (7, 2, 3).
        public void Set_X(float value) => node.Position = node.Position with { X = value };

        public void Set_Y(float value) => node.Position = node.Position with { Y = value };

        public void Set_Z(float value) => node.Position = node.Position with { Z = value };

        public void SetLocal_X(float value) => node.LocalPosition = node.LocalPosition with { X = value };

        public void SetLocal_Y(float value) => node.LocalPosition = node.LocalPosition with { Y = value };

        public void SetLocal_Z(float value) => node.LocalPosition = node.LocalPosition with { Z = value };

        public void Add(Vector3 offset) => node.Position += offset;

        // Scales the unit vector, so the other coordinates gain zero: 2 turns (1, 5, 0) into (3,
        // 5, 0).
        public void Add_X(float value) => node.Position += Vector3.UnitX * value;

        public void Add_Y(float value) => node.Position += Vector3.UnitY * value;

        public void Add_Z(float value) => node.Position += Vector3.UnitZ * value;

        public void AddLocal(Vector3 offset) => node.LocalPosition += offset;

        public void AddLocal_X(float value) => node.LocalPosition += Vector3.UnitX * value;

        public void AddLocal_Y(float value) => node.LocalPosition += Vector3.UnitY * value;

        public void AddLocal_Z(float value) => node.LocalPosition += Vector3.UnitZ * value;

        /// <summary>The object itself keeps its layer.</summary>
        public void SetChildLayer(int layer)
        {
            // Starts at the direct children, which is how the node itself is left out; a node
            // without children changes nothing.
            foreach (var child in node.Children)
                child.SetSelfAndChildLayer(layer);
        }

        public void SetSelfAndChildLayer(int layer) => node.SceneObject.SetLayerInChildren(layer);
    }
}
