namespace BlueLine.Playtest.Monkeying;

/// <summary>The monkey's own chance, which leaves the game's alone.</summary>
internal static class Whims
{
    extension(Random whims)
    {
        public bool OneIn(int chances) => whims.Next(chances) == 0;

        public T AnyOf<T>(params IReadOnlyList<T> choices) => choices[whims.Next(choices.Count)];

        /// <summary>Each order of magnitude between the two is as likely as any other.</summary>
        public double Between(double least, double most) => least * Math.Pow(most / least, whims.NextDouble());

        public T ByWeight<T>(IReadOnlyList<T> choices, Func<T, double> weightOf)
        {
            var left = whims.NextDouble() * choices.Sum(weightOf);
            return choices.FirstOrDefault(choice => (left -= weightOf(choice)) < 0, choices[^1]);
        }
    }
}
