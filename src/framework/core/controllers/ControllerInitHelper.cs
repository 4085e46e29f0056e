namespace Architecture.Core.Controller;

/// <summary>The registration component: registers the listed scene controllers, through its object's installer if any.</summary>
public sealed class ControllerInitHelper : ControllerDriver
{
    /// <summary>One whose model type is an interface must come after one that brings a model. Repeats are dropped.</summary>
    public List<IController> _controllers = [];

    protected override void OnWake() => Register([.. _controllers.Distinct()], Owner.Find<IControllerInstaller>());
}
