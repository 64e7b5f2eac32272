// The namespaces that the game and the server use throughout.
