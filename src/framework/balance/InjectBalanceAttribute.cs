namespace Architecture.Providers.Balance;

/// <summary>Asks for a table in a model's field, which is normally an array of the table's rows.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InjectBalanceAttribute : Attribute;
