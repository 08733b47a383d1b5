import { io } from 'socket.io-client';
import { startRelay } from '../src/server.js';

export const GAME = 'LumoReversi';

/** A client that keeps every event it receives, in order. */
export class Player {
  #inbox = [];
  #onArrival;

  /** Opens its own connection to the relay at the URL, or takes one already opened. */
  constructor(url, options) {
    this.socket = typeof url === 'string' ? io(url, { forceNew: true, reconnection: false, ...options }) : url;
    this.socket.onAny((event, payload) => {
      this.#inbox.push([event, payload]);
      this.#onArrival?.();
    });
  }

  send(event, ...payload) {
    this.socket.emit(event, ...payload);
  }

  /** Takes the oldest event of that name, waiting for one if need be. */
  async take(event) {
    for (;;) {
      const index = this.#inbox.findIndex(([name]) => name === event);
      if (index >= 0) return this.#inbox.splice(index, 1)[0][1];
      await new Promise((resolve) => (this.#onArrival = resolve));
    }
  }

  async takeRecord(event) {
    return JSON.parse(await this.take(event));
  }

  /** Makes a round trip, so that all sent before has been handled, and takes whatever has arrived. */
  async drain() {
    await this.handshake('1');
    return this.#inbox.splice(0);
  }

  handshake(version) {
    this.send('RequestReversiAddNewPlayer', { version, name: 'player' });
    return this.take('ResponseReversiAddNewPlayer');
  }

  async createRoom(gameParams = [2, 0, 0, 0]) {
    this.send('RequestCreateMatchingRoomWithInfo', { gameName: GAME, player_numbers: '2', gameParams });
    return (await this.takeRecord('ResponseCreateMatchingRoomWithInfo')).password;
  }

  enterRoom(password, gameName = GAME) {
    this.send('RequestEnterMatchingRoomWithInfo', { password, gameName });
    return this.take('ResponseEnterMatchingRoomWithInfo');
  }

  joinRandom(gameName = `${GAME} 1`) {
    this.send('RequestRandomMatchWithInfo', { gameName, player_numbers: '2', gameParams: [1, 0, 0, 0] });
    return this.take('ResponseRandomMatchWithInfo');
  }

  async startGame() {
    this.send('RequestMemoryGameStart');
    const settings = await this.takeRecord('ResponseMemoryGameStart');
    this.side = settings.turn;
    return settings;
  }

  /** Sends a command and returns its text. */
  command(x, z, turn = this.side) {
    const text = `{"x":${x},"z":${z},"rating":1500.0,"turn":${turn}}`;
    this.send('RequestReversiCommand', text);
    return text;
  }
}

/** Seats both players in a password room and returns the password. */
export async function meet(host, guest) {
  const password = await host.createRoom();
  await guest.enterRoom(password);
  await Promise.all([host, guest].map((player) => player.take('NotifyReadyPasswordMatchingRoomWithInfo')));
  return password;
}

export async function startMatch(host, guest) {
  await meet(host, guest);
  await Promise.all([host.startGame(), guest.startGame()]);
}

/**
 * Starts a relay and some players, all of which end with the test. `join` brings in another player, from another
 * loopback address if it names one.
 */
export async function setUp(t, playerCount, options) {
  const relay = await startRelay({ host: '127.0.0.1', port: 0, ...options });
  const players = [];
  const join = (localAddress) => {
    const player = new Player(relay.url, localAddress ? { transports: ['websocket'], localAddress } : {});
    players.push(player);
    return player;
  };
  for (let i = 0; i < playerCount; i++) join();
  t.after(() => {
    for (const player of players) player.socket.io.engine.close();
    return relay.close();
  });
  return { relay, players: players.slice(), join };
}
