/*
 * Finds a training by scanning the list in order, so the first match wins if an id repeats.
 */
using System.Diagnostics.CodeAnalysis;

namespace Generated.Tallis.Modules.Training;

public sealed partial class ConstantsServerModel
{
    public bool TryGetTrainingById(string id, [NotNullWhen(true)] out Training? training)
    {
        training = Trainings.FirstOrDefault(candidate => candidate.Id == id);
        return training is not null;
    }
}
