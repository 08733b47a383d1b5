namespace LumoReversi.Leftovers.Diagnoses;

/// <summary>The results of a personality test, listed from the highest score down.</summary>
public sealed class DiagnosisData(params DiagnosisData.Diagnosis[] diagnoses)
{
    /// <summary>The first result that the score earns; an empty one, with an error, when it earns none.</summary>
    public Diagnosis GetDiagnosis(int score)
    {
        if (Array.Find(diagnoses, diagnosis => diagnosis.Point <= score) is { } earned)
        {
            return earned;
        }

        Log.Error($"診断結果が見つかりませんでした {score}");
        return new Diagnosis();
    }

    /// <summary>A result, and the lowest score that earns it.</summary>
    public sealed record Diagnosis(string DiagnosisCaptionText = "", string DiagnosisDetailText = "", int Point = 0);
}

/// <summary>Brings the test's results into a scene.</summary>
public sealed class DiagnosisModel(DiagnosisData diagnosisData) : SceneObject
{
    public DiagnosisData DiagnosisData => diagnosisData;
}
