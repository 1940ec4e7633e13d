namespace Gaffer.Career;

public enum CareerKind { Classic, Living }
