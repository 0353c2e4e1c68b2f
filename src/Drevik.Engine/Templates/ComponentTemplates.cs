namespace Drevik.Engine.Templates;

/// <summary>Lets a template be held, and instantiated, by a component on its root.</summary>
public static class ComponentTemplates
{
    extension<T>(T template)
        where T : Component
    {
        /// <inheritdoc cref="SceneObject.Instantiate(SceneObject)"/>
        public T Instantiate(SceneObject? parent = null) => template.Object.Instantiate(parent).Get<T>();

        /// <inheritdoc cref="SceneObject.Instantiate(Vector3, Quaternion, SceneObject)"/>
        public T Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
            template.Object.Instantiate(position, rotation, parent).Get<T>();
    }
}
