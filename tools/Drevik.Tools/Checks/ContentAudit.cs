namespace Drevik.Tools.Checks;

/// <summary>Builds and copies everything that is registered, without waking any of it.</summary>
internal static class ContentAudit
{
    public static Findings Run()
    {
        List<string> problems = [];
        var references = new ReferenceAudit(problems);
        int templates = 0;

        foreach (string path in Assets.Paths.ToArray())
            Try(path, () => references.Visit(Assets.Load<object>(path), path));

        foreach (string scene in SceneLoader.Names)
            Try(scene, () => references.Visit(SceneLoader.BuilderOf(scene)().ToArray(), scene));

        foreach (var template in references.Trees)
        {
            templates++;
            Try(template.Name, () => template.Clone());
        }

        return new Findings(problems, templates);

        void Try(string what, Action build)
        {
            try
            {
                build();
            }
            catch (Exception exception)
            {
                problems.Add($"{what} cannot be built: {exception}");
            }
        }
    }
}
