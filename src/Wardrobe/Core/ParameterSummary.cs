/*
 * Builds one text from the stored dimensions when a scene starts and puts it into the
 * EnteredParameters label; the two sealed types differ only in whether the plinth height is
 * listed.
 */
namespace Wardrobe.Core;

/// <summary>Reminds the user of the dimensions entered so far. Written once, when the scene starts.</summary>
public abstract class ParameterSummary(bool withPlinth) : Component
{
    Label EnteredParameters => Scene.Get<Label>(nameof(EnteredParameters));

    protected override void OnStart() => ShowEnteredParameters();

    void ShowEnteredParameters()
    {
        try
        {
            string?[] lines =
            [
                GetTranslate("enteredParameters") + ":",
                Line("h", Main.heightValue),
                Line("l", Main.lenghtValue),
                Line("d", Main.depthValue),
                Line("numOfDoors", Main.numberOfDoorsValue),
                withPlinth ? Line("p", Main.plinthHeightValue) : null,
                Line("chipboardThickness", Main.chipboardThicknessValue),
            ];
            // OfType drops the null left by an unlisted plinth, so no blank line remains; the
            // separator indents what follows the first line by a space.
            EnteredParameters.Text = string.Join("\n ", lines.OfType<string>());
        }
        catch (MissingObjectException failure)
        {
            // A missing label only costs the reminder: the failure is logged and does not leave
            // OnStart.
            Platform.Console.WriteLine("oops.." + failure);
        }
    }

    static string Line(string key, double value) => Line(key, NumberText.OnScreen(value));

    static string Line(string key, string? value) => $"{GetTranslate(key)}: {value}";
}

public sealed class SetParams() : ParameterSummary(withPlinth: true);

public sealed class SetParams2() : ParameterSummary(withPlinth: false);
