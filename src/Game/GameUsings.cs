// The root namespace of each feature holds the vocabulary that other features speak.
