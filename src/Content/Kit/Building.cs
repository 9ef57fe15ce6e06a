namespace Content;

/// <summary>The words that shape any scene object. Each answers the object, so that a builder reads as the tree it makes.</summary>
public static class Building
{
    extension(SceneObject node)
    {
        /// <summary>Adds children, which keep their local values; later ones are drawn over earlier ones.</summary>
        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                child.Transform.SetParent(node.Transform, keepWorld: false);
            return node;
        }

        /// <summary>Adds a component.</summary>
        public SceneObject With<T>(Action<T>? setUp = null)
            where T : Component, new() => node.With(new T()).Do(_ => setUp?.Invoke((T)node.Components[^1]));

        public SceneObject With<T>(out T component)
            where T : Component, new() => node.With(component = new T());

        public SceneObject With(Component component) => node.Add(component).SceneObject;

        /// <summary>Changes the first component of that type on the object or below it.</summary>
        public SceneObject Set<T>(Action<T> change)
            where T : class => node.Out(out T component).Do(_ => change(component));

        /// <summary>Hands out the object itself, or the first component of that type on it or below it.</summary>
        public SceneObject Out<T>(out T found)
            where T : class?
        {
            found = node is T itself ? itself : (T)First(node, typeof(T));
            return node;
        }

        public SceneObject Do(Action<SceneObject> action)
        {
            action(node);
            return node;
        }

        public SceneObject Named(string name) => node.Do(_ => node.Name = name);

        public SceneObject Tagged(string tag) => node.Do(_ => node.Tag = tag);

        /// <summary>Puts the object and all it holds so far on a layer.</summary>
        public SceneObject OnLayer(int layer) => node.Do(_ => node.SetLayerInChildren(layer));

        public SceneObject Hidden() => node.Do(_ => node.SetActive(false));

        /// <summary>Sets the local position.</summary>
        public SceneObject Placed(float x, float y, float z) =>
            node.Do(_ => node.Transform.LocalPosition = new(x, y, z));

        /// <summary>Sets the local angles; in the interface, a positive z is anticlockwise.</summary>
        public SceneObject Turned(float x = 0, float y = 0, float z = 0) =>
            node.Do(_ => node.Transform.LocalEulerAngles = new(x, y, z));

        public SceneObject Scaled(float scale) => node.Scaled(scale, scale, scale);

        public SceneObject Scaled(float x, float y, float z = 1) =>
            node.Do(_ => node.Transform.LocalScale = new(x, y, z));

        /// <summary>Floats up and down, in local units.</summary>
        public SceneObject Bobbing(float height = 6, float seconds = 2) =>
            node.With(new IdleMotion { Travel = new(0, height, 0), Seconds = seconds });

        public SceneObject Pulsing(float growth = 0.05f, float seconds = 1.2f) =>
            node.With(new IdleMotion { Growth = growth, Seconds = seconds });

        /// <summary>Marks what is drawn here as still, but for what an idle motion moves.</summary>
        public SceneObject Still() =>
            node.Do(_ =>
            {
                if (node.Get<IdleMotion>() is not null)
                    return;
                foreach (var renderer in node.Components.OfType<Engine.Rendering.Renderer>())
                    renderer.Still = true;
                foreach (var child in node.Transform.Children)
                    child.SceneObject.Still();
            });

        public SceneObject Swaying(float degrees = 5, float seconds = 2.4f) =>
            node.With(new IdleMotion { Swing = degrees, Seconds = seconds });

        /// <summary>Turns clockwise about z.</summary>
        public SceneObject Spinning(float seconds = 14) =>
            node.With(new IdleMotion { Spins = true, Seconds = seconds });
    }

    static object First(SceneObject node, Type type) =>
        node.GetAllInChildren<Component>(includeInactive: true).Find(type.IsInstanceOfType)
        ?? throw new InvalidOperationException($"\"{node.Name}\" holds no {type.Name}.");
}
