namespace BlueLine.Framework.Services;

/// <summary>Marks a settings record in a service's entry.</summary>
public interface IServiceSettings;

/// <summary>Marks a settings record that configures the service <typeparamref name="T"/>.</summary>
public interface IServiceSettings<T> : IServiceSettings;
