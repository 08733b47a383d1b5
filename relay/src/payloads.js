/** Readers for what clients send. Each returns undefined for a payload that must be dropped. */

const MAX_NAME_LENGTH = 64;
const MAX_COMMAND_LENGTH = 256;
const MAX_GAME_PARAMS = 10;
const MIN_GAME_PARAMS = 4;

const isObject = (value) => typeof value === 'object' && value !== null && !Array.isArray(value);
const isInt32 = (value) => typeof value === 'number' && (value | 0) === value;
const isName = (value) => typeof value === 'string' && value.length <= MAX_NAME_LENGTH;

export function readHandshake(payload) {
  return isObject(payload) ? { version: payload.version } : undefined;
}

/** Reads a request for a new room or a random match; the parameters are padded with zeros. */
export function readRoomRequest(payload) {
  if (!isObject(payload)) return undefined;
  const { gameName, gameParams = [] } = payload;
  if (!isName(gameName) || !Array.isArray(gameParams)) return undefined;
  if (gameParams.length > MAX_GAME_PARAMS || !gameParams.every(isInt32)) return undefined;

  const length = Math.max(gameParams.length, MIN_GAME_PARAMS);
  return { gameName, gameParams: Array.from({ length }, (_, i) => gameParams[i] ?? 0) };
}

/** Any text counts as a password, so that whatever a player types gets an answer. */
export function readEntryRequest(payload) {
  if (!isObject(payload)) return undefined;
  const { gameName, password } = payload;
  // A pasted password often brings a blank along.
  return isName(gameName) && typeof password === 'string' ? { gameName, password: password.trim() } : undefined;
}

/** Reads the side a command claims to come from. Its text is relayed untouched. */
export function readCommand(text) {
  if (typeof text !== 'string' || text.length > MAX_COMMAND_LENGTH) return undefined;
  const command = parseJson(text);
  if (!isObject(command)) return undefined;

  const { x = 0, z = 0, turn = 0 } = command;
  return [x, z, turn].every(isInt32) ? { text, turn } : undefined;
}

function parseJson(text) {
  try {
    return JSON.parse(text);
  } catch {
    return undefined;
  }
}
