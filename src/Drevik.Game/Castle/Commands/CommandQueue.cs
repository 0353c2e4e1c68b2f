namespace Drevik.Game.Castle.Commands;

/// <summary>The home's steps, played one after the other each time it is entered.</summary>
public sealed class CommandQueue(DiContainer container)
{
    private readonly DiContainer _container = container;
    private readonly List<Command> _commands = [];

    public int Count => _commands.Count;

    public void AddCommand(Command command)
    {
        _container.Inject(command);
        _commands.Add(command);
    }

    /// <summary>
    /// Starts playing the steps and returns at once. A cancellation stops before the next step; either way the steps that say
    /// so leave the queue, those skipped or never reached too. A step that throws ends the run and leaves the queue as it was.
    /// </summary>
    public Task ExecuteCommands(CancellationToken cancellation) => Run(cancellation);

    private async Task Run(CancellationToken cancellation)
    {
        foreach (var command in _commands.ToArray())
        {
            if (cancellation.IsCancellationRequested)
                break;
            if (command.CanExecute)
                await command.Execute(cancellation);
        }

        for (int i = _commands.Count - 1; i >= 0; i--)
        {
            if (_commands[i].CanBeRemoved)
                _commands.RemoveAt(i);
        }
    }
}
