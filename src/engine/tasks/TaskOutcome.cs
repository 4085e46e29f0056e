namespace BlueLine.Engine.Tasks;

public static class TaskOutcome
{
    extension<T>(Task<T> task)
    {
        /// <summary>The result of a task that a routine has waited for. It never blocks.</summary>
        /// <exception cref="InvalidOperationException">The task has not ended.</exception>
        public T Outcome =>
            task.IsCompleted ? task.GetAwaiter().GetResult() : throw new InvalidOperationException("The task has not ended.");
    }
}
