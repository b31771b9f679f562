/*
 * Describes one report by channel, name, optional value and named parameters, and sends itself
 * through the current platform services.
 */
namespace Curbside.Game.Platform.Analytics;

public sealed class AnalyticsEvent(AnalyticsChannel channel, string name, params (string Name, object Value)[] parameters)
{
    public AnalyticsChannel Channel => channel;
    public string Name => name;
    public IReadOnlyList<(string Name, object Value)> Parameters => parameters;
    public double? Value { get; init; }

    /// <summary>Hands the event to the game's analytics. A report that fails is dropped.</summary>
    public void Send() => PlatformServices.Attempt($"Reporting {name}", services => services.Analytics.Send(this));

    /// <summary>
    /// A sale on Gameplay with value 1.5 and item 3 reads "Gameplay sale 1.5 item=3"; a null value
    /// is left out, and others are rounded to four decimals.
    /// </summary>
    public override string ToString() =>
        $"{channel} {name}{(Value is { } value ? $" {value:0.####}" : "")}"
        + string.Concat(parameters.Select(parameter => $" {parameter.Name}={parameter.Value}"));
}
